/*
 * Gives the tutorial tests short names for the manager, the spotlight and the pause, and the
 * checks and presses they share. The properties look up their singleton at each use, so they
 * follow a restart of the game.
 */
namespace Vantor.Tests.Tutorial;

/// <summary>The short-hands that the guides' tests share.</summary>
internal static class TutorialFixture
{
    public static TutorialMgr Mgr => TutorialMgr.Instance;

    public static UnlockSystemMaskWindow Spotlight => UnlockSystemMaskWindow.Instance;

    public static bool IsPaused => SpeedUpCtrl.speedMul == 0;

    public static bool IsDone(TutorialType step) => Mgr.GetInfo(step)!.IsComplete;

    public static void AssertLeftAlone(this TestGame game)
    {
        // A second passes first, so that a guide or pause about to begin is caught too.
        game.Run(1);
        Assert.False(game.IsGuided || IsPaused, $"Open: {string.Join(", ", WindowMgr.Instance.openList)}; paused: {IsPaused}");
    }

    public static void AssertShinesOn(this TestGame game, Component control)
    {
        game.Run(0.5f);
        // The topmost thing at the control's point must be the hole itself, so nothing may lie
        // over it.
        Assert.Same(game.Find<UnlockSystemMaskWindow>(GuideMoves.Hole), Pointer.HitTest(TestGame.PointOf(control.Node)));
        var (hole, area) = (Spotlight.Hole, UnlockSystemMaskWindow.AreaOf(control.Node));
        // One unit of slack is allowed on each side: an area from 100 to 200 needs a hole from at
        // most 101 to at least 199.
        Assert.True(
            hole.X <= area.X + 1 && hole.XMax >= area.XMax - 1 && hole.Y <= area.Y + 1 && hole.YMax >= area.YMax - 1,
            $"The spotlight {hole} leaves out some of {area}.");
    }

    public static void PressSkip(this TestGame game)
    {
        // A press during the dialog's pop is ignored, so the skip waits for it.
        game.RunUntil(() => DialogWindow.Instance.TakesPress);
        game.Tap<DialogWindow>(GuideMoves.Skip);
    }
}
