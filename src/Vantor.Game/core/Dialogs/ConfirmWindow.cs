/*
 * Shows one question at a time and reports its answer through the callback stored with it.
 * OpenWindow and OpenADWindow both build a Question and pass it to Ask, which stores it, opens the
 * window and then sets up the parts that depend on the offer. Buttons lead to Answer, directly or
 * after an advertisement has been played. Each Question carries its own answered flag, so its
 * callback runs at most once even if the advertisement reports after the player has declined.
 */
namespace Vantor;

/// <summary>Asks the player to confirm something, or offers a reward for watching an advertisement.</summary>
public sealed partial class ConfirmWindow : WiredWindow<ConfirmWindow>
{
    private const string WatchTitle = "Watch AD";

    private Label txtTitle = null!;
    private Label txtDetail = null!;
    private Label txtGet = null!;
    private Label txtReward = null!;
    private Label txtRewardLittle = null!;
    private Button btnGet = null!;
    private Button btnCancel = null!;
    private Button btnGetLittle = null!;
    private Image imgRewardIcon = null!;
    private Node imgADIcon = null!;
    private Node imgIconBG = null!;
    private Node imgChest = null!;
    private Node imgSkillCD = null!;
    private Node rewardTr = null!;
    private Node skillCDIcon = null!;
    /// <summary>
    /// The question on display. It is null until the first Ask, which is why IsAsking tests it with
    /// a pattern.
    /// </summary>
    private Question question = null!;

    /// <summary>Opens the dialog with two language keys. The callback hears true for confirm and false for cancel.</summary>
    public void OpenWindow(string title, string desc, Action<bool>? action, bool isAD = false) =>
        Ask(new Question(title, desc, isAD, VTRADRewardType.None, action));

    /// <summary>
    /// Offers an advertisement. The callback hears true after a completed one, and false when the player declines. A kind
    /// that has no offer opens nothing.
    /// </summary>
    public void OpenADWindow(VTRADRewardType type, Action<bool>? action)
    {
        // Null means there is no such offer, while an empty text is a real offer without a
        // description, as for FlyCoin.
        if (OfferText(type) is { } desc)
        {
            Ask(new Question(type == VTRADRewardType.FlyCoin ? "Surprise Chest" : WatchTitle, desc, IsAD: true, type, action));
        }
    }

    /// <summary>Whether an offer of this kind is on the screen, waiting for its answer.</summary>
    public static bool IsAsking(VTRADRewardType type) =>
        WindowMgr.Instance.IsWindowOpen<ConfirmWindow>() && Instance.question is { IsAnswered: false } asked && asked.AdType == type;

    protected override void InitCtrl()
    {
        var menu = Child<Node>("Root/menuBG");
        txtTitle = Util.GetChildControl<Label>(menu, "title/name");
        txtDetail = Util.GetChildControl<Label>(menu, "detail");
        btnGet = Util.GetChildControl<Button>(menu, "btnBottom/getBtn");
        imgADIcon = Util.GetChildControl<Node>(menu, "btnBottom/getBtn/layout/adsBG");
        txtGet = Util.GetChildControl<Label>(menu, "btnBottom/getBtn/layout/name");
        btnCancel = Util.GetChildControl<Button>(menu, "btnBottom/cancelBtn");
        btnGetLittle = Util.GetChildControl<Button>(menu, "btnBottom/getLittleBtn");
        imgIconBG = Util.GetChildControl<Node>(menu, "IconBG");
        imgChest = Util.GetChildControl<Node>(menu, "IconBG/chest");
        imgSkillCD = Util.GetChildControl<Node>(menu, "IconBG/skillCD");
        rewardTr = Util.GetChildControl<Node>(menu, "Reward");
        txtReward = Util.GetChildControl<Label>(menu, "Reward/num");
        imgRewardIcon = Util.GetChildControl<Image>(menu, "Reward/num/imgIcon");
        skillCDIcon = Util.GetChildControl<Node>(menu, "Reward/num/Buff_cd");
        txtRewardLittle = Util.GetChildControl<Label>(menu, "Reward/num_little");
        Wiring.Click(btnGet, OnGetClick);
        Wiring.Click(btnCancel, OnCancelClick);
        // The chest's smaller reward shares the cancel handler, so its callback hears false, just
        // as for a declined offer.
        Wiring.Click(btnGetLittle, OnCancelClick);
    }

    protected override void OnPreOpen()
    {
        Util.SetText(txtTitle, question.Title);
        Util.SetText(txtDetail, question.Desc);
        // An empty description is hidden, so that it takes no room in the dialog.
        txtDetail.Node.Active = question.Desc.Length > 0;
        imgADIcon.Active = question.IsAD;

        // The same button confirms a question, and plays an advertisement for an offer.
        btnGet.Node.Get<Image>()!.Sprite = Surfaces.Button(question.IsAD ? ButtonKind.Other : ButtonKind.Confirm);
        Util.SetText(txtGet, question.IsAD ? "Get" : "OK");
        if (question.AdType == VTRADRewardType.FlyCoin)
        {
            // Tells how many times more the advertisement pays than the plain button: a littleMul
            // of 0.25 gives x4. The cast drops any fraction. It is appended after SetText, which
            // would otherwise replace it.
            txtGet.Text += "\nx" + (int)(1 / FlyRewardMgr.littleMul);
        }
    }

    /// <summary>
    /// The texts are language keys. The one for FlySkillCD has two placeholders, which FillPreview
    /// fills once the window is open.
    /// </summary>
    private static string? OfferText(VTRADRewardType type) => type switch
    {
        VTRADRewardType.Summon => "Watch an ad and summon for free",
        VTRADRewardType.Dungeon => "Watch an ad and get more dungeon keys",
        VTRADRewardType.BlessCoin or VTRADRewardType.BlessAtk or VTRADRewardType.BlessSkillCD => "Watch an ad and get bless",
        VTRADRewardType.DailyBonusTask => "Watch an ad and clear the bonus quest",
        VTRADRewardType.SpeedUp => "Watch an ad and enjoy the game twice as fast!",
        VTRADRewardType.FlyCoin => "",
        VTRADRewardType.FlyDiamond => "Watch an ad and get rewards!",
        VTRADRewardType.FlySkillCD => "get the skill cooldown by {0} for {1} minutes!",
        _ => null,
    };

    private void Ask(Question next)
    {
        // Stored before the window opens, because OnPreOpen reads its title and description from
        // here.
        question = next;
        WindowMgr.Instance.OpenWindow<ConfirmWindow>();

        var type = next.AdType;
        var isChest = type == VTRADRewardType.FlyCoin;
        // The chest has no cancel button; its second choice is to take the smaller amount.
        btnCancel.Node.Active = !isChest;
        btnGetLittle.Node.Active = txtRewardLittle.Node.Active = isChest;
        imgIconBG.Active = rewardTr.Active = isChest || type is VTRADRewardType.FlyDiamond or VTRADRewardType.FlySkillCD;
        skillCDIcon.Active = type == VTRADRewardType.FlySkillCD;

        // The picture is of what the offer gives: a shorter cooldown, or what the chest holds.
        imgSkillCD.Active = skillCDIcon.Active;
        imgChest.Active = !imgSkillCD.Active;
        imgRewardIcon.Node.Active = !skillCDIcon.Active;
        // Comes after the opening, since OnPreOpen has by then set the description whose
        // placeholders are filled here.
        FillPreview(type);
    }

    private void FillPreview(VTRADRewardType type)
    {
        switch (type)
        {
            case VTRADRewardType.FlySkillCD when FlyRewardMgr.Instance.GetInfo(type) is { } buff:
                // An effectValue of 0.3 for 10 minutes puts "30%" and 10 into the description.
                Util.SetTextFormatValue(txtDetail, buff.effectValue.ToString("0%"), buff.durationMinute);
                Util.SetText(txtReward, "{0} minutes", buff.durationMinute);
                break;
            case VTRADRewardType.FlyDiamond:
                ShowAmount(CurrencyType.Diamond, FlyRewardMgr.rewardDiamond.ToString());
                break;
            case VTRADRewardType.FlyCoin:
                var coins = FlyRewardMgr.Instance.GetAmount(type);
                ShowAmount(CurrencyType.Coin, AcNumMgr.ACNum(coins, false, 3));
                // The smaller amount is the full one times littleMul: 1000 coins at 0.25 show 1000
                // and 250, each shortened by ACNum.
                Util.SetNormalText(txtRewardLittle, "+" + AcNumMgr.ACNum(coins * FlyRewardMgr.littleMul, false, 3));
                break;
        }
    }

    private void ShowAmount(CurrencyType currency, string amount)
    {
        Util.SetNormalText(txtReward, "+" + amount);
        Util.SetSprite(imgRewardIcon, ItemMgr.GetItemIconStr(ItemType.Currency, (int)currency), "Items");
    }

    private void OnGetClick()
    {
        // The local holds on to the question that was tapped; if the advertisement's callback read
        // the field, it would answer whichever question is current by then.
        var asked = question;
        if (asked.IsAD)
        {
            QZSDKMgr.Instance.ShowRewardAD(asked.AdType, () => Answer(asked, true));
        }
        else
        {
            Answer(asked, true);
        }
    }

    private void OnCancelClick() => Answer(question, false);

    // An advertisement reports late, when its question may have been declined or replaced by another.
    private void Answer(Question asked, bool confirmed)
    {
        if (asked.IsAnswered)
        {
            return;
        }

        // Set before the callback runs, so an answer given from inside it is ignored and IsAsking
        // is already false.
        asked.IsAnswered = true;
        // A question that has been replaced still gets its callback, but leaves the window open
        // for the one now on display.
        var isShown = ReferenceEquals(asked, question);
        asked.Action?.Invoke(confirmed);
        if (isShown)
        {
            CloseWindow();
        }
    }

    /// <summary>
    /// Records compare by value, so two offers with the same content could count as equal; Answer
    /// uses ReferenceEquals to tell them apart.
    /// </summary>
    private sealed record Question(string Title, string Desc, bool IsAD, VTRADRewardType AdType, Action<bool>? Action)
    {
        public bool IsAnswered { get; set; }
    }
}
