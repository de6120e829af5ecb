namespace Vantor;

/// <summary>What surrounds the mine's board: the counters, the pickaxe countdown, the tools, the depth and the way out.</summary>
public sealed partial class MineWindow : WiredWindow<MineWindow>
{
    private const float checkTime = 1;

    private readonly IntervalTimer countdownTimer = new(checkTime);
    private readonly Dictionary<MineItemType, MineItemBtnView> btnViewDic = [];
    private MineItemView pickaxeView = null!;
    private Label txtPickaxeTime = null!;
    private Label txtDepth = null!;
    private Button btnNewMine = null!;

    public MineItemView coinView { get; private set; } = null!;

    public MineItemView diamondView { get; private set; } = null!;

    public MineItemView oreView { get; private set; } = null!;

    /// <summary>What a player digs with: the tools, the depth and the pickaxe counter.</summary>
    public IReadOnlyList<Node> DiggingControls { get; private set; } = [];

    private static MineMgr Mine => MineMgr.Instance;

    /// <summary>The buttons wait while a dig is being played back.</summary>
    public static bool CanClick() => MineCtrl.Instance.mineView is not { InAnim: true };

    public MineItemBtnView? GetBtnView(MineItemType type) => btnViewDic.GetValueOrDefault(type);

    /// <summary>Changes the tool, unless a dig is being played back.</summary>
    public void SelectItem(MineItemType type) => WhenIdle(() => TakeUp(type));

    /// <summary>Changes the tool whatever is going on.</summary>
    internal void TakeUp(MineItemType type)
    {
        MineCtrl.Instance.mineView?.curItemType = type;
        foreach (var view in btnViewDic.Values)
        {
            view.Select(type);
        }
    }

    protected override void InitCtrl()
    {
        coinView = new(Child<Node>("InComeRoot/MoneyBG"));
        diamondView = new(Child<Node>("InComeRoot/DiamondBG"));
        pickaxeView = new(Child<Node>("InComeRoot_R/PickAxeBG"));
        oreView = new(Child<Node>("InComeRoot_R/ReseachStone"));
        txtPickaxeTime = Child<Label>("InComeRoot_R/PickAxeBG/time");
        txtDepth = Child<Label>("BottomUI/BottomUI/txtDepth");
        btnNewMine = Child<Button>("BG/btn_newMine");
        DiggingControls = [Child<Node>("BottomUI"), pickaxeView.ItemGO];
        foreach (var (type, name) in Tools)
        {
            AddBtnView(type, Child<Node>($"BottomUI/{name}"));
        }


        Wiring.Click(btnNewMine, () => WhenIdle(Mine.MineLvUp));
        Wiring.Click(Child<Button>("BottomUI/BottomUI/btn_exit"), () => WhenIdle(() => MineCtrl.Instance.StartGame(false)));
        Wiring.Hear(RefreshCurrency, SendType.CoinChange, SendType.DiamondChange);
        Wiring.Hear(RefreshItem, SendType.MineItemChange, SendType.NewDate);
        Wiring.Hear(RefreshPickaxeCD, SendType.MineItemChange);
        Wiring.Hear(args => RefreshDepth((int)args[0]), SendType.MineDepthChange);
        Wiring.Hear(RefreshNewMine, SendType.MineDepthChange);
    }

    protected override void OnPreOpen()
    {
        // The countdown may pay a pickaxe that is due, which nothing hears of yet, so it comes before the counters.
        RefreshPickaxeCD();
        RefreshCurrency();
        RefreshItem();
        RefreshDepth(Mine.Depth);
        RefreshNewMine();
        TakeUp(MineItemType.Pickaxe);
    }

    protected override void OnFrame()
    {
        if (Mine.IsRecovering && countdownTimer.Tick())
        {
            RefreshPickaxeTime();
        }
    }

    private static void WhenIdle(Action action)
    {
        if (CanClick())
        {
            action();
        }
    }

    private void AddBtnView(MineItemType type, Node button) => btnViewDic.TryAdd(type, new MineItemBtnView(type, button));

    private void RefreshCurrency()
    {
        coinView.SetText(AcNumMgr.ACNum(CurrencyMgr.Instance.GetValue(CurrencyType.Coin)));
        diamondView.SetText(AcNumMgr.ACNum(CurrencyMgr.Instance.GetValue(CurrencyType.Diamond)));
    }

    private void RefreshItem()
    {
        pickaxeView.SetText($"{(long)Mine.GetValue(MineItemType.Pickaxe)}/{MineMgr.MaxPickaxe()}");
        oreView.SetText(AcNumMgr.ACNum(Mine.GetValue(MineItemType.OreCube)));
        foreach (var view in btnViewDic.Values)
        {
            view.Refresh();
        }
    }

    private void RefreshDepth(int depth) => Util.SetText(txtDepth, "{0}m", MineMgr.BottomOf(depth));

    private void RefreshNewMine() => btnNewMine.Node.Active = Mine.IsMaxDepth;

    private void RefreshPickaxeCD()
    {
        countdownTimer.Restart();
        RefreshPickaxeTime();
    }

    /// <summary>A pickaxe arrives as the countdown ends, without waiting for the mine's own slower check.</summary>
    private void RefreshPickaxeTime()
    {
        Mine.CheckDate();
        txtPickaxeTime.Node.Active = Mine.IsRecovering;
        txtPickaxeTime.Text = MyDateMgr.GetTimeStr(Math.Max(Mine.SecondsToNextPickaxe, 0));
    }
}
