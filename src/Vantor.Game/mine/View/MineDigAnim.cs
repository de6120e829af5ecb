namespace Vantor;

/// <summary>Plays back one use of a tool: the miner's move, the tool's way, and the cells breaking in their order.</summary>
public sealed class MineDigAnim(MineView board)
{
    /// <summary>From the middle of a cell to the miner who swings at it.</summary>
    private const float Reach = 0.75f;

    private const float DrillTimePerCell = 0.2f;
    private const float BombFlightTime = 0.25f;
    private const float FuseTime = 0.5f;
    private const int FuseShakes = 20;
    private const float TimeBetweenRings = 0.2f;
    private const float PuffTime = 1;
    private const float SparkTime = 1.5f;
    private const float BlastTime = 1;
    private const float NoiseCoolDown = 0.05f;
    private const string Blast = "explosionFX";

    private static readonly Vector3 HalfCellUp = new(0, MineView.viewSize.Y / 2, 0);
    private static readonly Vector3 FuseShake = new(0.25f, 0.25f, 0);

    /// <summary>The drill or the bomb, while it is out of the pool, and its movement.</summary>
    private Node? prop;
    private Tween? propMove;

    private MinerView Miner => board.miner;

    public IEnumerator<Wait> Play(MineItemType tool, MineMoldView target, IReadOnlyList<MineMoldInfo> range)
    {
        target.PlayFx("Miner_Move", PuffTime);
        return tool switch
        {
            MineItemType.Drill => Drill(board.GetViews(range), target.info.index),
            MineItemType.Bomb => Bomb(target, range),
            _ => Pickaxe(target),
        };
    }

    /// <summary>Puts the drill or the bomb away.</summary>
    public void Stop()
    {
        propMove?.Kill();
        ObjectPool.Instance.Recycle(prop);
        prop = null;
    }

    /// <summary>1 in the right half of the shaft and -1 in the left; the miner works from the middle outwards.</summary>
    private static int SideOf(MineMoldView view) => view.ItemGO.LocalPosition.X >= 0 ? 1 : -1;

    private static Vector3 Beside(MineMoldView view) =>
        view.ItemGO.Position - new Vector3(Reach * SideOf(view), 0, 0) - HalfCellUp;

    private static void MakeNoise(string sound)
    {
        SoundMgr.Instance.PlaySoundWithCD(sound, NoiseCoolDown);
        SettingsMgr.Instance.BtnVibrateWithCD(NoiseCoolDown);
    }

    private IEnumerator<Wait> Pickaxe(MineMoldView target)
    {
        Miner.StandAt(Beside(target));
        if (target.IsReward())
        {
            Miner.GetTreasure();
        }
        else
        {
            yield return Wait.For(Miner.TurnTo(SideOf(target)));
            yield return Wait.For(Miner.Act("Dig", "pickAxe"));
            target.PlayFx("pickAxeFX", SparkTime);
        }

        target.PlayDigAnim();
    }

    private IEnumerator<Wait> Drill(List<MineMoldView> range, int index)
    {
        // He stands in the column's first cell rather than on top of the shaft, where the counters are.
        var column = range.FindAll(view => view.info.index == index);
        Miner.StandAt(column[0].ItemGO.Position - HalfCellUp);
        yield return Wait.For(Miner.Act("Drill"));

        TakeProp("drillBase", Miner.Position);
        column[0].PlayDigAnim();
        foreach (var view in column.Skip(1))
        {
            MakeNoise("dig");
            yield return MoveProp(view, DrillTimePerCell);
            view.PlayDigAnim();
        }

        MakeNoise("bomb");
        column[^1].PlayFx(Blast, BlastTime);
        Stop();
        foreach (var view in range.Except(column))
        {
            view.PlayDigAnim();
        }
    }

    private IEnumerator<Wait> Bomb(MineMoldView target, IReadOnlyList<MineMoldInfo> range)
    {
        // The nearest cell of the row that the blast spares. Here and in the blast, loops rather than queries keyed by
        // numbers, which the build holds no code for ahead of time and the first bomb would compile.
        var centre = target.info;
        MineMoldView? cover = null;
        for (var index = 0; index < MineMgr.MINE_COL; index++)
        {
            var view = board.GetView(centre.depth, index)!;
            if (!range.Contains(view.info)
                && (cover is null || Math.Abs(view.info.index - centre.index) < Math.Abs(cover.info.index - centre.index)))
            {
                cover = view;
            }
        }

        Miner.StandAt(cover is null ? Beside(target) : cover.ItemGO.Position - HalfCellUp);
        yield return Wait.For(Miner.TurnTo(target.ItemGO.Position.X >= Miner.Position.X ? 1 : -1));
        SoundMgr.Instance.PlaySound("bomb_start");
        yield return Wait.For(Miner.Act("Bomb", "ThrowBomb"));

        TakeProp("bombRoot", Miner.Position + HalfCellUp);
        yield return MoveProp(target, BombFlightTime);
        propMove = prop?.TweenShake(FuseTime, FuseShake, FuseShakes);
        yield return Wait.Seconds(FuseTime);
        Stop();
        yield return Wait.For(Explode(centre, board.GetViews(range)));
    }

    /// <summary>Breaks the cells ring by ring from the centre.</summary>
    private static IEnumerator<Wait> Explode(MineMoldInfo centre, List<MineMoldView> range)
    {
        var farthest = 0;
        foreach (var view in range)
        {
            farthest = Math.Max(farthest, RingOf(view));
        }

        for (var ring = 0; ring <= farthest; ring++)
        {
            if (!range.Exists(view => RingOf(view) == ring))
            {
                continue;
            }

            if (ring > 0)
            {
                yield return Wait.Seconds(TimeBetweenRings);
            }

            MakeNoise("bomb");
            foreach (var view in range)
            {
                if (RingOf(view) == ring)
                {
                    view.PlayDigAnim();
                    view.PlayFx(Blast, BlastTime);
                }
            }
        }

        int RingOf(MineMoldView view) =>
            Math.Max(Math.Abs(view.info.index - centre.index), Math.Abs(view.info.depth - centre.depth));
    }

    private void TakeProp(string name, Vector3 position)
    {
        prop = MineKit.Take(name, board.Node);
        prop?.Position = position;
    }

    private Wait MoveProp(MineMoldView to, float seconds)
    {
        propMove = prop?.TweenMove(to.ItemGO.Position + MineKit.showFxPos, seconds).WithEase(Ease.Linear);
        return Wait.Seconds(seconds);
    }
}
