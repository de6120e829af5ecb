namespace Vantor;

/// <summary>The miner, who pops up beside each dig, and the bubble in which he asks for a tool that has run out.</summary>
public sealed class MinerView
{
    private const float TurnTime = 0.25f;
    private const float ShortestFollowThrough = 0.1f;

    /// <summary>How long a dig waits for a clip's event before it goes on without it.</summary>
    private const float Patience = 5;

    /// <summary>How far the face moves across the head when he looks to a side.</summary>
    private const float FaceShift = 0.1f;

    private const float Foreground = -0.75f;

    private readonly Node minerTr;
    private readonly Vector3 home;
    private readonly Animator animMiner;
    private readonly Node face;
    private readonly Animator animTip;
    private readonly SpriteRenderer srTip;
    private Tween? turn;
    private Tween? rise;
    private Routine? turnBack;
    private Routine? tip;
    private bool minerAnimComplete;

    /// <summary>
    /// Binds the figure, who waits at <paramref name="home"/>, on top of the shaft, and is never carried above it.
    /// </summary>
    public MinerView(Node minerTr, Vector3 home)
    {
        this.minerTr = minerTr;
        this.home = home;
        animMiner = Util.GetChildControl<Animator>(minerTr, "char");
        face = Util.GetChildControl<Node>(minerTr, "char/body/face");
        animTip = Util.GetChildControl<Animator>(minerTr, "tipRoot");
        srTip = Util.GetChildControl<SpriteRenderer>(minerTr, "tipRoot/tip/icon");
        Util.GetChildControl<AnimEvent>(minerTr, "char").AddMsg(AnimCallback);
    }

    public Vector3 Position => minerTr.Position;

    public void GoHome()
    {
        CoDelegator.StopCoroutineEx(tip);
        animTip.Node.Active = false;
        StandAt(home);
    }

    /// <summary>Drops whatever he was doing and puts his feet on a point.</summary>
    public void StandAt(Vector3 feet)
    {
        rise?.Kill();
        animMiner.Restart();
        FaceFront();
        minerTr.Position = feet with { Z = Foreground };
    }

    /// <summary>
    /// Rides up with the scrolling shaft. One who would be carried to its top pops back to his place there, as the counters
    /// stand over the rest of it.
    /// </summary>
    public void Rise(float height, float seconds)
    {
        if (Position.Y + height >= home.Y)
        {
            StandAt(home);
        }
        else
        {
            rise = minerTr.TweenMove(Position with { Y = Position.Y + height }, seconds).WithEase(Ease.Linear);
        }
    }

    /// <summary>Turns to the right for 1 or to the left for -1.</summary>
    public Tween TurnTo(int side)
    {
        animMiner.Node.LocalScale = new Vector3(side, 1, 1);
        return turn = face.TweenLocalMoveX(FaceShift, TurnTime);
    }

    /// <summary>
    /// Plays a trigger up to the event at which the tool takes effect, and turns back when the named clip is over.
    /// </summary>
    public IEnumerator<Wait> Act(string trigger, string? clip = null)
    {
        var start = Clock.Time;
        minerAnimComplete = false;
        animMiner.SetTrigger(trigger);
        yield return Wait.Until(() => minerAnimComplete || Clock.Time - start > Patience);
        if (clip is not null)
        {
            var rest = MyToolMgr.GetAnimatorClipTime(animMiner, clip) - (float)(Clock.Time - start);
            turnBack = MyToolMgr.DelayCallBack(
                () => turn = face.TweenLocalMoveX(0, TurnTime), MathF.Max(rest, ShortestFollowThrough));
        }
    }

    public void GetTreasure()
    {
        SoundMgr.Instance.PlaySound("reward");
        FaceFront();
        animMiner.SetTrigger("Treasure");
    }

    /// <summary>Shows that a tool has run out, and then where to get more.</summary>
    public void AskFor(MineItemType tool)
    {
        animMiner.SetTrigger("Empty");
        CoDelegator.StopCoroutineEx(tip);
        tip = CoDelegator.Coroutine(ShowTip(tool));
    }

    private IEnumerator<Wait> ShowTip(MineItemType tool)
    {
        animTip.Node.Active = false;
        yield return Wait.EndOfFrame;
        srTip.Sprite = Kit.SpriteAt(MineKit.IconOf(tool));
        animTip.Node.Active = true;
        yield return Wait.Seconds(MyToolMgr.GetAnimatorClipTime(animTip, "minerTip"));
        animTip.Node.Active = false;
        if (GameStateMgr.Instance.curState == GameState.Mine && !WindowMgr.Instance.IsWindowOpen<NotEnoughWindow>())
        {
            BattleMgr.OpenNotEnoughWindow(ItemType.Mine, (int)tool);
        }
    }

    private void FaceFront()
    {
        turn?.Kill();
        CoDelegator.StopCoroutineEx(turnBack);
        Util.SetPosX(face, 0);
    }

    private void AnimCallback(string name)
    {
        minerAnimComplete |= name is "Dig" or "Drill" or "Bomb";
        if (name == "Dig")
        {
            SoundMgr.Instance.PlaySound("dig");
            SettingsMgr.Instance.BtnVibrate();
        }
    }
}
