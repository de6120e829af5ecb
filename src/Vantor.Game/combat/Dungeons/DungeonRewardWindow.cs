/*
 * Shows a reward in one of two panels, a single currency or a list of box contents. Each public
 * opening method stores its data, fills its labels and activates its panel before the window
 * opens. For boxes, the cells stay hidden until the panel's win animation and the list's own
 * opening are over, and a coroutine then reveals them. Closing stops that coroutine and, after a
 * finished treasure trial, returns to the campaign.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>Shows what a dungeon run has already paid: an amount of one currency, or the contents of the trial's boxes.</summary>
public sealed class DungeonRewardWindow : WiredWindow<DungeonRewardWindow>
{
    private const int FlyingIcons = 10;

    private Node currencyPanel = null!;
    private Image imgCurrencyIcon = null!;
    private Label txtCurrency = null!;
    private Node boxPanel = null!;
    private Label txtRecord = null!;
    private RewardItemListPanel rewardListPanel = null!;
    /// <summary>
    /// Empty for a currency reward; its count decides whether OnOpen starts the delayed reveal of
    /// the list.
    /// </summary>
    private Dictionary<int, double> rewardDic = [];
    private CurrencyType currencyType;
    private double currencyValue;
    private bool winAnimComplete;
    private Routine? coDelayShowBoxReward;

    /// <summary>
    /// Replaces the box rewards with an empty dictionary, so that contents from an earlier opening
    /// neither fill the list nor start the coroutine.
    /// </summary>
    public void OpenWindow(CurrencyType type, double value)
    {
        (currencyType, currencyValue, rewardDic) = (type, value, []);
        Util.SetSprite(imgCurrencyIcon, CurrencyMgr.GetIconStr(type), "Items");
        Util.SetNormalText(txtCurrency, AcNumMgr.ACNum(value));
        Open(currencyPanel);
    }

    /// <summary>
    /// Keeps the caller's dictionary itself and not a copy. The cells read it as they are filled,
    /// so it should not change while the window is open.
    /// </summary>
    public void OpenBoxWindow(double damage, Dictionary<int, double> rewards)
    {
        rewardDic = rewards;
        Util.SetText(txtRecord, "Current Record {0}", AcNumMgr.ACNum(damage));
        Open(boxPanel);
    }

    // Over the victory of a run, the ribbon and the trophy, which celebrate what the dialog pays, stay bright above the dim.
    protected override Node DimmedFrom =>
        WindowMgr.Instance.IsWindowOpen<GameOverWindow>() && GameOverWindow.Instance is { isSuccess: true } victory
            && victory.Node.Parent == Node.Parent && victory.Node.SiblingIndex < Node.SiblingIndex
            ? victory.Node
            : Node;

    protected override void InitCtrl()
    {
        currencyPanel = Child<Node>("Root/Currency");
        imgCurrencyIcon = Child<Image>("Root/Currency/menuBG/IconBG/reward");
        txtCurrency = Child<Label>("Root/Currency/menuBG/IconBG/num");
        boxPanel = Child<Node>("Root/Box");
        // The animation of the preview reports its end through this callback, which is half of
        // what DelayShowBoxReward waits for.
        Child<WinAnimProxy>("Root/Box").SetCallback(Child<Node>("Root/Box/preview"), WinAnimCallback);
        txtRecord = Child<Label>("Root/Box/title/record");
        rewardListPanel = new RewardItemListPanel(Child<Node>("Root/Box/preview/Scroll View"));
        Wiring.Fill(rewardListPanel, LoopListUpdate);
        Wiring.Click(Child<Button>("Root/Currency/menuBG/getBtn"), OnGetCurrencyClick);
        Wiring.Click(Child<Button>("Root/Box/btnBottom/Enhance"), Close);
    }

    protected override void OnPreOpen()
    {
        // Cleared at each opening, before the coroutine starts; a value left from the last opening
        // would end the wait for the animation at once.
        winAnimComplete = false;
        rewardListPanel.OnPreOpen(rewardDic.Count);
        rewardListPanel.HideCellList();
    }

    protected override void OnOpen() =>
        coDelayShowBoxReward = rewardDic.Count > 0 ? CoDelegator.Coroutine(DelayShowBoxReward()) : null;

    // However the window is closed, a finished trial must not be left standing on the field.
    protected override void OnPreClose()
    {
        // A window closed early would otherwise leave the coroutine waiting to show cells of a
        // closed list.
        CoDelegator.StopCoroutineEx(coDelayShowBoxReward);
        // Both conditions matter: any other fight type, or a trial that is still running, is left
        // alone.
        if (FightMgr.Instance.GetTypeInfo(FightMgr.curFightType) is FightTreasureTrialInfo { IsFinished: true })
        {
            FightMgr.Instance.ChangeFightType(FightType.Mission);
        }
    }

    protected override void OnClose()
    {
        base.OnClose();
        TutorialMgr.Instance.CheckTutorial();
    }

    [WindowTemplate]
    private static Node Template() => Window(Layer("Root",
        Layer("Currency", DialogFrame("menuBG", 520,
            Title("title", "Reward"),
            Group("IconBG",
                Art("", "Fx/rays", 290).Tinted(Palette.Gold).Spinning(),
                Art("reward", null, 150).Pulsing(),
                Text("num", TypeSize.Title + 8, 400, 64).At(0, -100)).At(0, 34),
            TextButton("getBtn", "Collect", ButtonKind.Confirm).Pin(Anchor.Bottom, 0, 46)).At(0, -110)),
        DialogFrame("Box", 690,
            Layer("title",
                Title("name", "Reward"),
                Art("", "Fx/rays", 220).Tinted(Palette.Gold).At(0, 138).Spinning(),
                Icon("", "chest", 150).At(0, 138).Pulsing(),
                Text("record", TypeSize.Heading, 600, 50).Ink(Palette.OrangeInk).At(0, 20)),
            RewardItemListPanel.Template("preview", Space.DialogContent, 134, ItemCell.Reward(size: 104)).At(0, -102),
            Group("btnBottom", TextButton("Enhance", "OK", ButtonKind.Confirm)).At(0, -253)).PopsIn("preview", 0.1f)));

    /// <summary>
    /// Compares by reference, so passing one of the two panels activates that one and hides the
    /// other, whatever the last opening showed.
    /// </summary>
    private void Open(Node panel)
    {
        currencyPanel.Active = panel == currencyPanel;
        boxPanel.Active = panel == boxPanel;
        Open();
    }

    private void WinAnimCallback() => winAnimComplete = true;

    private void LoopListUpdate(Node cell, int cellID) => rewardListPanel.SetListData(cell, cellID, rewardDic);

    private IEnumerator<Wait> DelayShowBoxReward()
    {
        // Waits for the win animation and for the list's opening routine. A routine that is null
        // or no longer running counts as done, so the absence of one does not block the reveal.
        yield return Wait.Until(() => winAnimComplete && rewardListPanel.coDelayOpen is not { IsRunning: true });
        yield return Wait.EndOfFrame;
        rewardListPanel.ShowCellList();
    }

    private void OnGetCurrencyClick()
    {
        // The position is taken before Close and converted to the system canvas, where the icons
        // start. The amount itself was already credited in CurrencyDungeonInfo.ReceiveReward, so
        // closing by another way does not lose it.
        var from = UIRootTwoD.Instance.systemCanvas.ToLocal(Node.Position);
        Send.SendMsg(SendType.FlyItem, ItemType.Currency, (int)currencyType, currencyValue, FlyingIcons, from);
        Close();
    }
}
