using Qorzen;

namespace Vantor.Playtest.Play;

/// <summary>How a player gets from any screen back to the bare battle.</summary>
internal static class Popups
{
    private const float LongestWayBack = 60;
    private const string DeselectPage = "Root/bottom/Selected";

    /// <summary>The windows of a bare battle, and the notices that go away by themselves.</summary>
    private static readonly HashSet<string> Harmless =
    [
        nameof(BattleWindow), nameof(BottomWindow), nameof(EventsBattleWindow), nameof(EventsBottomWindow),
        nameof(QZMsgTipWindow), nameof(FightPowerTipWindow),
    ];

    /// <summary>The buttons that lead out of a window. Whatever it offers for nothing is taken on the way.</summary>
    private static readonly Dictionary<string, string[]> WaysOut = new()
    {
        [nameof(BottomWindow)] = [DeselectPage],
        [nameof(EventsBottomWindow)] = [DeselectPage],
        [nameof(BlessWindow)] = ["Root/Page/menuBG/close"],
        [nameof(CollectionWindow)] = ["Root/pageBG/btnBG/closebtn"],
        [nameof(ConfirmWindow)] = ["Root/menuBG/btnBottom/cancelBtn", "Root/menuBG/btnBottom/getLittleBtn"],
        [nameof(DailyTaskWindow)] = ["Root/close"],
        [nameof(DungeonInfoWindow)] = ["Root/menuBG/close"],
        [nameof(DungeonRewardWindow)] = ["Root/Currency/menuBG/getBtn", "Root/Box/btnBottom/Enhance"],
        [nameof(EquipWindow)] = ["Root/menuBG/close"],
        [nameof(EventsOfflineWindow)] = ["Root/Extra/menuBG/close", "Root/Normal/menuBG/btnBottom/getBtn"],
        [nameof(FavorabilityCatchWindow)] = ["Root/menuBG/btnBottom/getBtn"],
        [nameof(GameOverWindow)] = ["Lose/close"],
        [nameof(GirlRoomWindow)] = [EventsMoves.LeaveGirlRoom],
        [nameof(ItemInfoWindow)] = ["Root/menuBG/Bottom/close"],
        [nameof(MineResearchWindow)] = ["BG/UpgradeTip", "BG/Root/close"],
        [nameof(MineWindow)] = [MineMoves.Exit],
        [nameof(OfflineWindow)] = ["Root/Extra/menuBG/close", "Root/Normal/menuBG/btnBottom/getBtn"],
        [nameof(RateWindow)] = ["Root/BG/btnNo"],
        [nameof(RelicNewWindow)] = ["Root/btnClose"],
        [nameof(RelicWindow)] = ["Root/RelicRoot/close"],
        [nameof(RoleInfoWindow)] = ["Root/close"],
        [nameof(RoleUpgradeWindow)] = ["Root/detailRoot/btnClose"],
        [nameof(RoleWindow)] = ["PromotionRoot/menuBG/close", "Root/bottom/close"],
        [nameof(ShopIAPResultWindow)] = ["Root/BG/btnClose"],
        [nameof(SignWindow)] = ["close"],
        [nameof(SpinWindow)] = ["Root/BG/layout/BtnClose"],
        [nameof(SummonConfirmWindow)] = ["Root/menuBG/btnBottom/cancelBtn"],
        [nameof(SummonResultWindow)] = ["Root/close"],
        [nameof(UpgradeResultWindow)] = ["Root/btnClose"],
    };

    /// <summary>Whether one of the windows is open that the game brings up by itself, in the middle of anything.</summary>
    public static bool IsUninvitedOpen =>
        IsOpen<FavorabilityCatchWindow>() || IsOpen<SignWindow>() || IsOpen<RateWindow>() || IsOpen<RoleUpgradeWindow>()
        || IsOpen<DialogWindow>() || IsOpen<UnlockSystemMaskWindow>() || IsDefeatShown;

    private static bool IsDefeatShown => IsOpen<GameOverWindow>() && !GameOverWindow.Instance.isSuccess;

    private static bool IsBattleBare =>
        (IsOpen<BattleWindow>() || IsOpen<EventsBattleWindow>()) && !IsDefeatShown
        && WindowMgr.Instance.openList.All(name => Harmless.Contains(name) || name == nameof(GameOverWindow))
        && Scene.Find(SheetPresenter.AdSheet) is null && Scene.Find(SheetPresenter.ConsentSheet) is null;

    public static void ClearScreen(TestGame game)
    {
        for (var deadline = Clock.UtcNow.AddSeconds(LongestWayBack); !IsBattleBare; game.Step())
        {
            game.Run(Hands.ReactionTime);
            if (Clock.UtcNow > deadline)
            {
                throw new PlaytestException($"Stuck with nothing to tap. Open: {string.Join(", ", WindowMgr.Instance.openList)}.");
            }

            if (Exits().FirstOrDefault(exit => exit.ActiveInHierarchy && TestGame.CanTap(exit)) is { } button)
            {
                game.TapAt(TestGame.PointOf(button));
            }
        }
    }

    private static bool IsOpen<TWindow>() where TWindow : BaseWindow => WindowMgr.Instance.IsWindowOpen<TWindow>();

    private static IEnumerable<Node> Exits() => WindowMgr.Instance.openList.Reverse()
        .SelectMany(name => WaysOut.GetValueOrDefault(name, []).Select(path => WindowMgr.Instance.GetWindow(name)!.Node.Find(path)))
        .Prepend(Scene.Find(SheetPresenter.ConsentSheet)?.Find("BG/agree"))
        .OfType<Node>();
}
