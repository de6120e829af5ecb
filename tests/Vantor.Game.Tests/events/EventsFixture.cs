namespace Vantor.Tests.Events;

/// <summary>The controls and short-hands that the events tests share.</summary>
internal static class EventsFixture
{
    public const string GachaButtons = "Root/GachaPage/ItemsBottom/";

    public static EventsMgr Mgr => EventsMgr.Instance;

    public static EventsFightMgr Progress => EventsFightMgr.Instance;

    public static DragonGirlInfo Girl => DragonGirlMgr.Instance.TerritoryGirl;

    public static GameState State => GameStateMgr.Instance.curState;

    /// <summary>A new game in which the girl is unlocked and there are orbs to feed her.</summary>
    public static TestGame StartWithGirl(double orbs)
    {
        var game = TestGame.Start();
        Girl.Unlock();
        Give(CurrencyType.DragonBall, orbs);
        return game;
    }

    /// <summary>Moves the clock past the last day of the running event.</summary>
    public static void PassTheEnd(this TestGame game) => game.MoveClock(TimeSpan.FromDays(Mgr.GetCurrentInfo()!.refEvents.Days));

    public static Node PassCell(this TestGame game, int chapter, string cell) =>
        game.Cells<EventsPassWindow>("Root/Root/Scroll View/Viewport/Content")[chapter].Find(cell)!;

    /// <summary>Waits for a pop-up that an action brings up, and closes it.</summary>
    public static void Dismiss<TWindow>(this TestGame game) where TWindow : BaseWindow
    {
        game.RunUntil(game.IsOpen<TWindow>);
        WindowMgr.Instance.CloseWindow<TWindow>();
        game.Run(0.5f);
    }

    public static void AssertInCampaign(this TestGame game)
    {
        game.WaitForScreen<BattleWindow>();
        game.FollowGuide();
        Assert.Equal((GameState.Battle, FightType.Mission), (State, FightMgr.curFightType));
        Assert.Equal(
            [nameof(BattleWindow), nameof(BottomWindow)], WindowMgr.Instance.openList.Except([nameof(FightPowerTipWindow)]));
        Assert.True(CameraViewMgr.mainCamera.Enabled);
        Assert.False(DragonGirlRoomCtrl.Instance.roomView?.Node.Active ?? false);
        game.UntilFight();
    }
}
