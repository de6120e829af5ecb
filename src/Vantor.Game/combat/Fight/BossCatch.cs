/*
 * Runs the offer and the catch as one routine, and Offer cancels a running one before it starts
 * the next. AskAndCatch waits, pauses the battle, asks the player and, on a yes, plays
 * DelayCatchEnemy. Both the normal end and Cancel lead to Finish, which undoes only what the
 * fields show was done: holdsPause for the stopped clock, ball for a catch in progress. A ball in
 * hand therefore also marks the catch as chosen, and decides whether it is paid for and rewarded.
 */
namespace Vantor_Fight;

/// <summary>
/// The offer to catch a fallen boss, and the catch itself. Both hold the fight paused, and however they end, the clock
/// and the battle screen are given back.
/// </summary>
public sealed class BossCatch(Node catchPointTr)
{
    private const float OfferDelay = 1;
    private const float DrawInSeconds = 2;
    private const float IconScale = 2;

    private Routine? routine;
    private bool holdsPause;
    private int unitID;
    private Node? ball;
    private Tween? shake;
    private Tween? drawIn;

    public bool IsRunning => routine is { IsRunning: true };

    private static bool IsOfferOpen => WindowMgr.Instance.IsWindowOpen<FavorabilityCatchWindow>();

    public void Offer(int unit, Node sprite)
    {
        Cancel();
        unitID = unit;
        routine = CoDelegator.Coroutine(AskAndCatch(sprite));
    }

    /// <summary>Withdraws an open offer. A catch that the player has already chosen still counts.</summary>
    public void Cancel()
    {
        if (!IsRunning)
        {
            return;
        }

        // Stopped before the window closes, so that no answer given on closing can carry the
        // routine on.
        CoDelegator.StopCoroutineEx(routine);
        if (IsOfferOpen)
        {
            WindowMgr.Instance.CloseWindow<FavorabilityCatchWindow>();
        }

        Finish();
    }

    /// <summary>
    /// Leaves whichever of the three other rooms is open, then closes the battle's windows and
    /// clears the effects, so that the catch is played on an uncovered field.
    /// </summary>
    private static void ClearScreen()
    {
        if (GameStateMgr.Instance.curState == GameState.FavorabilityRoom)
        {
            FavorabilityCtrl.Instance.StartGame(false, 0);
            WindowMgr.Instance.CloseWindow<FavorabilityWindow>();
        }
        else if (GameStateMgr.Instance.curState == GameState.Mine)
        {
            MineCtrl.Instance.StartGame(false);
        }
        else if (GameStateMgr.Instance.curState == GameState.EventsRoom)
        {
            DragonGirlRoomCtrl.Instance.EnterToRoom(false, 0);
        }

        BattleMgr.Instance.CloseOtherWindow("");
        WindowMgr.Instance.CloseWindow<BattleWindow>();
        WindowMgr.Instance.CloseWindow<BottomWindow>();
        FightCtrl.Instance.ResetAllFx(false);
    }

    private IEnumerator<Wait> AskAndCatch(Node sprite)
    {
        yield return Wait.Seconds(OfferDelay);
        // Set only after the delay, so a cancel during the first second finds no pause to give
        // back.
        holdsPause = true;
        BattleMgr.Instance.StopTime(true);
        bool? caught = null;
        FavorabilityCatchWindow.Instance.OpenWindow(unitID, answer => caught = answer);
        // Null means not answered yet; false ends the wait as well, but skips the catch.
        yield return Wait.Until(() => caught != null);
        if (caught == true)
        {
            yield return Wait.For(DelayCatchEnemy(sprite));
        }

        Finish();
    }

    private IEnumerator<Wait> DelayCatchEnemy(Node sprite)
    {
        ClearScreen();
        // From here on Finish treats the catch as made, even if the animation is cut short.
        ball = ObjectPool.Instance.Get("CatchBall", catchPointTr.Parent!, false)!;
        ball.Position = catchPointTr.Position;
        // The previous catch shrank this point to zero. It must be back at full size before the
        // sprite is attached, since keeping the world pose depends on the parent's scale.
        catchPointTr.LocalScale = Vector3.One;
        sprite.SetParent(catchPointTr, keepWorldPose: true);
        shake = sprite.TweenShake(DrawInSeconds, new Vector3(0.25f, 0.25f, 0), 20);
        // The tween is kept in a field while it is awaited, so that Finish can kill it when the
        // catch is interrupted.
        yield return Wait.For(drawIn = catchPointTr.TweenScale(Vector3.Zero, DrawInSeconds).WithEase(Ease.InBack));
    }

    private void Finish()
    {
        if (holdsPause)
        {
            holdsPause = false;
            BattleMgr.Instance.StopTime(false);
        }

        // No ball means that the offer was refused or withdrawn, so nothing is spent or earned.
        if (ball == null)
        {
            return;
        }

        // After a cancel both tweens may still be running, and would go on moving the sprite and
        // the catch point.
        shake?.Kill();
        drawIn?.Kill();
        ObjectPool.Instance.Recycle(ball, true);
        ball = null;
        // The windows return only if the player is still on the battle screen; the cost and the
        // experience below apply either way.
        if (GameStateMgr.Instance.curState == GameState.Battle)
        {
            WindowMgr.Instance.OpenWindow<BattleWindow>();
            WindowMgr.Instance.OpenWindow<BottomWindow>();
            FlyToTerritory();
        }

        FavorabilityMgr.Instance.CatchBall--;
        Send.SendMsg(SendType.AddFavorabilityExp, unitID, 1);
    }

    private void FlyToTerritory()
    {
        var canvas = UIRootTwoD.Instance.systemCanvas;
        var start = MyToolMgr.WorldPosToUI(catchPointTr.Position, CameraViewMgr.mainCamera);
        var target = canvas.ToLocal(FlyTargets.Find(ItemType.Favorability, 1)!.Position);
        var icon = ItemMgr.GetItemIconStr(ItemType.Favorability, 1);
        MyToolMgr.GetFlyFx(icon, 0, "Items", canvas, IconScale)?.Fly(start, target, null);
    }
}
