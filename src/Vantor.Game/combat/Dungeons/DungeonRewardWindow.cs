using static Vantor.Kit;

namespace Vantor;

/// <summary>Shows what a dungeon run has already paid: an amount of one currency, or the contents of the trial's boxes.</summary>
public sealed class DungeonRewardWindow : WiredWindow<DungeonRewardWindow>
{
    private const int FlyingIcons = 10;

    private Node currencyPanel = null!;
    private Node boxPanel = null!;
    private RewardItemListPanel rewardListPanel = null!;
    private Dictionary<int, double> rewardDic = [];
    private CurrencyType currencyType;
    private double currencyValue;

    public void OpenWindow(CurrencyType type, double value)
    {
        (currencyType, currencyValue, rewardDic) = (type, value, []);
        Util.SetSprite(Child<Image>("Root/Currency/menuBG/IconBG/reward"), CurrencyMgr.GetIconStr(type), "Items");
        Util.SetNormalText(Child<Label>("Root/Currency/menuBG/IconBG/num"), AcNumMgr.ACNum(value));
        Open(currencyPanel);
    }

    public void OpenBoxWindow(double damage, Dictionary<int, double> rewards)
    {
        rewardDic = rewards;
        Util.SetText(Child<Label>("Root/Box/title/record"), "Current Record {0}", AcNumMgr.ACNum(damage));
        Open(boxPanel);
    }

    protected override void InitCtrl()
    {
        currencyPanel = Child<Node>("Root/Currency");
        boxPanel = Child<Node>("Root/Box");
        rewardListPanel = new RewardItemListPanel(Child<Node>("Root/Box/preview/Scroll View"));
        Wiring.Fill(rewardListPanel, (cell, cellID) => rewardListPanel.SetListData(cell, cellID, rewardDic));
        Wiring.Click(Child<Button>("Root/Currency/menuBG/getBtn"), OnGetCurrencyClick);
        Wiring.Click(Child<Button>("Root/Box/btnBottom/Enhance"), Close);
    }

    protected override void OnPreOpen()
    {
        rewardListPanel.OnPreOpen(rewardDic.Count);
        rewardListPanel.HideCellList();
    }

    // The opening animation outlasts the frames that the list needs to lay itself out.
    protected override void OnOpen() => rewardListPanel.ShowCellList();

    // However the window is closed, a finished trial must not be left standing on the field.
    protected override void OnPreClose()
    {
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
        DialogFrame("Box", 630,
            Layer("title", Title("name", "Reward"), Text("record", TypeSize.Heading, 600, 50).Ink(Palette.OrangeInk).At(0, 189)),
            RewardItemListPanel.Template("preview", Space.DialogContent, 300).At(0, -2),
            Group("btnBottom", TextButton("Enhance", "OK", ButtonKind.Confirm)).At(0, -223))));

    private void Open(Node panel)
    {
        currencyPanel.Active = panel == currencyPanel;
        boxPanel.Active = panel == boxPanel;
        Open();
    }

    private void OnGetCurrencyClick()
    {
        var from = UIRootTwoD.Instance.systemCanvas.ToLocal(Node.Position);
        Send.SendMsg(SendType.FlyItem, ItemType.Currency, (int)currencyType, currencyValue, FlyingIcons, from);
        Close();
    }
}
