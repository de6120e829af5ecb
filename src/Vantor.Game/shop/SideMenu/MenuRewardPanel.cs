using static Vantor.Kit;

namespace Vantor;

/// <summary>
/// The battle screen's column of reward buttons: blessings, wheel, daily tasks, collections and offline earnings.
/// </summary>
public sealed class MenuRewardPanel
{
    private const float ButtonSize = 84;
    private const float BlessIconSize = 28;

    private readonly Wiring wiring = new();
    private readonly Node itemGO;
    private readonly Button btnOffline;
    private readonly List<MenuRewardBtnView> buttons;
    private readonly List<BlessBtnTypeIconView> blessIcons;

    public MenuRewardPanel(Node panel)
    {
        itemGO = panel;
        btnOffline = Util.GetChildControl<Button>(panel, "treasure");
        buttons =
        [
            new(MenuRewardBtnType.Bless, Child("buff"), UnlockSystemType.BlessIcon, Open<BlessWindow>),
            new(MenuRewardBtnType.Spin, Child("fortune"), UnlockSystemType.WingIcon, Open<SpinWindow>),
            new(MenuRewardBtnType.Task, Child("Task"), UnlockSystemType.DailyTaskIcon, Open<DailyTaskWindow>),
            new(MenuRewardBtnType.Collection, Child("Achievement"), UnlockSystemType.Guidebook, Open<CollectionWindow>),
        ];
        blessIcons =
        [
            new(BlessType.CoinAddition, Child("buff/Buff_income")),
            new(BlessType.ATK, Child("buff/Buff_atk")),
            new(BlessType.SkillCD, Child("buff/Buff_cd")),
        ];
        wiring.Click(btnOffline, OnOfflineClick);
        wiring.Hear(RefreshOffline, SendType.ShowOfflineBtn);
        wiring.Hear(Refresh, SendType.BlessStateChange);
        wiring.Hear(() => GetBtnView(MenuRewardBtnType.Spin)?.Refresh(), SendType.RefreshSpin);
        wiring.Hear(() => GetBtnView(MenuRewardBtnType.Task)?.Refresh(), SendType.TaskStateChange);
        wiring.Hear(() => GetBtnView(MenuRewardBtnType.Collection)?.Refresh(), SendType.ItemUpgrade);

        Node Child(string path) => Util.GetChildControl<Node>(panel, path);
    }

    /// <summary>A column that is as tall as its visible buttons. Pin it by a top corner.</summary>
    public static Node Template(string name = "RewardRoot") => Column(name, 14,
        BlessButton(),
        MenuButton("fortune", "wheel"),
        MenuButton("Task", "scroll"),
        MenuButton("Achievement", "book"),
        Panel("treasure", Surfaces.Pill, ButtonSize, ButtonSize,
            Rays(130, Palette.Gold),
            Icon("", "chest", 58).Pulsing()).Clickable());

    public MenuRewardBtnView? GetBtnView(MenuRewardBtnType type) => buttons.Find(button => button.type == type);

    public void Show(bool show) => itemGO.Active = show;

    public void OnPreOpen()
    {
        RefreshOffline();
        Refresh();
    }

    public void Refresh()
    {
        buttons.ForEach(button => button.Refresh());
        blessIcons.ForEach(icon => icon.Refresh());
    }

    public void InitMsg() => wiring.Connect();

    public void ClearMsg() => wiring.Disconnect();

    private static Node MenuButton(string name, string icon) => Panel(name, Surfaces.Pill, ButtonSize, ButtonSize,
        Icon("", icon, 58),
        RedDot(),
        ADIconProxy.Badge(36).Pin(Anchor.TopRight, -12, -8)).Clickable();

    /// <summary>The blessing button, with a row of its three blessings under its disc, each lit while it runs.</summary>
    private static Node BlessButton() => Group("buff", ButtonSize, ButtonSize + Space.XS + BlessIconSize,
        Panel("face", Surfaces.Pill, ButtonSize, ButtonSize, Icon("", "blessing", 58)).Pin(Anchor.Top),
        RedDot(),
        ADIconProxy.Badge(36).Pin(Anchor.TopRight, -12, -8),
        BlessIcon("Buff_income", BlessType.CoinAddition).Pin(Anchor.Bottom, -BlessIconSize),
        BlessIcon("Buff_atk", BlessType.ATK).Pin(Anchor.Bottom),
        BlessIcon("Buff_cd", BlessType.SkillCD).Pin(Anchor.Bottom, BlessIconSize)).Clickable();

    private static Node BlessIcon(string name, BlessType type) => Backdrop(name, Surfaces.Medal,
        Art("Active", BlessWindow.IconOf(type), BlessIconSize - 6),
        Art("inActive", BlessWindow.IconOf(type), BlessIconSize - 6).Tinted(Palette.Grey)
            .Set<Image>(image => image.Material = Materials.Grey))
        .Sized(BlessIconSize, BlessIconSize).Tinted(Palette.FrameLight);

    private static void Open<T>()
        where T : BaseWindow
    {
        if (QZPADMgr.Instance.CheckWindowReady<T>())
        {
            WindowMgr.Instance.OpenWindow<T>();
        }
    }

    private void RefreshOffline() => btnOffline.Node.Active = OfflineMgr.Instance.CanShowOffline();

    private void OnOfflineClick()
    {
        if (QZPADMgr.Instance.CheckWindowReady<OfflineWindow>())
        {
            btnOffline.Node.Active = false;
            WindowMgr.Instance.OpenWindow<OfflineWindow>();
        }
    }
}
