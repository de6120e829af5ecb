/*
 * Brings the game back to a battle with nothing in the way, and recognizes windows that break into
 * an errand. Player calls ClearScreen before each turn, which loops until IsBattleBare holds and
 * no guide is running, tapping one thing per pass. Hands calls Interrupt while it waits, so that
 * an errand is given up early and the next turn clears the screen. The table of exits is keyed by
 * window name, and a window found neither there nor among the harmless ones keeps the loop going
 * until its deadline.
 */
using Qorzen;

namespace Vantor.Playtest.Play;

/// <summary>How a player gets from any screen back to the bare battle, following any guide on the way.</summary>
internal static class Popups
{
    /// <summary>
    /// Seconds on the game's clock that one call of ClearScreen may take before the player counts
    /// as stuck.
    /// </summary>
    private const float LongestWayBack = 120;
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
        [nameof(SpinWindow)] = ["Root/BG/layout/BtnClose"],
        [nameof(SummonConfirmWindow)] = ["Root/menuBG/btnBottom/cancelBtn"],
        [nameof(SummonResultWindow)] = ["Root/close"],
        [nameof(UpgradeResultWindow)] = ["Root/btnClose"],
    };

    public static PlayerDataUpgradePanel StatPanel =>
        PlayerInPlay.IsEvents ? EventsBattleWindow.Instance.upgradePanel : BattleWindow.Instance.upgradePanel;

    /// <summary>
    /// GameOverWindow serves for victory too, and only a defeat has to be closed.
    /// </summary>
    private static bool IsDefeatShown => IsOpen<GameOverWindow>() && !GameOverWindow.Instance.isSuccess;

    /// <summary>
    /// GameOverWindow may stay in the list because a defeat has been ruled out just before, which
    /// leaves the victory screen. The stat panel is no window of its own, so its open state is
    /// tested separately, as are the two sheets, which are looked up in the scene.
    /// </summary>
    private static bool IsBattleBare =>
        (IsOpen<BattleWindow>() || IsOpen<EventsBattleWindow>()) && !IsDefeatShown && !StatPanel.upgradePgae.nextActive
        && WindowMgr.Instance.openList.All(name => Harmless.Contains(name) || name == nameof(GameOverWindow))
        && Scene.Find(SheetPresenter.AdSheet) is null && Scene.Find(SheetPresenter.ConsentSheet) is null;

    /// <summary>Whether a guide or a window is up that the game brings by itself, in the middle of anything.</summary>
    public static bool Interrupt(TestGame game) =>
        game.IsGuided || IsDefeatShown
        || IsOpen<FavorabilityCatchWindow>() || IsOpen<RateWindow>() || IsOpen<RoleUpgradeWindow>();

    public static void ClearScreen(TestGame game)
    {
        // The condition is tested first, so a bare screen costs no time at all. The step after
        // each pass lets the game take in the tap before the screen is judged again.
        for (var deadline = Clock.UtcNow.AddSeconds(LongestWayBack); game.IsGuided || !IsBattleBare; game.Step())
        {
            game.Run(Hands.ReactionTime);
            if (Clock.UtcNow > deadline)
            {
                throw Stuck("there is nothing to tap");
            }

            // The consent sheet is answered first, then a guide is obeyed, and only without either
            // is an exit tried. An advertisement has no branch of its own: it merely keeps the
            // loop going until it is gone.
            if (Scene.Find(SheetPresenter.ConsentSheet) is not null)
            {
                game.TapSheet(SheetPresenter.ConsentSheet, "agree");
            }
            else if (game.IsGuided)
            {
                game.ObeyGuide();
            }
            else if (Exits().FirstOrDefault(exit => exit.ActiveInHierarchy && TestGame.CanTap(exit)) is { } button)
            {
                game.TapAt(TestGame.PointOf(button));
            }
        }
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers write the throw and the
    /// compiler sees that the path ends there.
    /// </summary>
    public static PlaytestException Stuck(string why) =>
        new($"Stuck: {why}. Open: {string.Join(", ", WindowMgr.Instance.openList)}.");

    private static bool IsOpen<TWindow>() where TWindow : BaseWindow => WindowMgr.Instance.IsWindowOpen<TWindow>();

    /// <summary>
    /// Starts from the last entry of openList and keeps the order of the table within a window, so
    /// RoleWindow's promotion panel is closed before the window itself. Windows without an entry
    /// add nothing, and paths that are not found give null, which OfType drops. The stat panel's
    /// own button comes last, and only while the panel is open.
    /// </summary>
    private static IEnumerable<Node> Exits() => WindowMgr.Instance.openList.Reverse()
        .SelectMany(
            name => WaysOut.GetValueOrDefault(name, []),
            (name, path) => WindowMgr.Instance.GetWindow(name)!.Node.Find(path))
        .Append(StatPanel.upgradePgae.nextActive ? StatPanel.btnOpen.Node : null)
        .OfType<Node>();
}
