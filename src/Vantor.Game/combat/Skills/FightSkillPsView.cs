namespace Vantor_Fight;

/// <summary>One play of a skill's template. The damage is shared evenly between the template's timed hits.</summary>
public sealed class FightSkillPsView(FightSkillView skillView)
{
    /// <summary>The name of the timed action at which an effect lands a hit.</summary>
    public const string HitAction = "Hit";

    private const float ShortestLife = 1;

    private static readonly Dictionary<SkillType, string> Folders =
        Enum.GetValues<SkillType>().ToDictionary(type => type, type => $"Particle/{type}");

    private Node? psGO;
    private ParticleSystemProgressProxy? psProgressProxy;
    private float curTime;
    private float maxTime;
    private int curHit;
    private double damage;
    private Action<double, RefSkillEffect>? hitAction;
    private Action? completeAction;

    private int HitCount => psProgressProxy?.actionList.Count ?? 0;

    public void SetData(double totalDamage, Action<double, RefSkillEffect>? hit, Action complete)
    {
        (hitAction, completeAction, curHit, curTime) = (hit, complete, 0, 0);
        var effect = skillView.refSkillEffect;
        psGO = ObjectPool.Instance.Get(Folders[effect.SkillType], effect.PrefabName, false);
        if (psGO != null)
        {
            SpeedUpCtrl.Instance.AddPs(psGO);
        }

        psProgressProxy = psGO?.Get<ParticleSystemProgressProxy>();
        psProgressProxy?.InitMsg(PsAction);
        maxTime = psProgressProxy == null ? ShortestLife : LengthOf(psProgressProxy);
        if (HitCount == 0)
        {
            complete();
        }
        else
        {
            damage = totalDamage / HitCount;
        }
    }

    public void OnUpdate()
    {
        // The timeline gives one hit a frame, so at a low frame rate the last ones come after its end.
        curTime += SpeedUpCtrl.deltaTime;
        if (curTime >= maxTime && psProgressProxy is not { HasActionsLeft: true })
        {
            Recycle(reset: false);
        }
    }

    /// <summary>Ends the play. With <paramref name="reset"/> the cast is ending too, and is not told.</summary>
    public void Recycle(bool reset)
    {
        psProgressProxy?.ClearMsg(PsAction);
        if (psGO != null)
        {
            SpeedUpCtrl.Instance.RecyclePs(psGO);
            ObjectPool.Instance.Recycle(psGO, false);
        }

        (psGO, psProgressProxy) = (null, null);
        if (!reset)
        {
            skillView.RecyclePs(this);
        }
    }

    /// <summary>The timeline's own length, which leaves hidden particle systems out; failing that, the longest of all.</summary>
    private static float LengthOf(ParticleSystemProgressProxy timeline) => timeline.totalTime > 0
        ? timeline.totalTime
        : timeline.Node.FindAllInChildren<ParticleSystem>(includeInactive: true)
            .Select(system => new PSProgressInfo { ps = system }.totalTime).Append(ShortestLife).Max();

    private void PsAction(string action)
    {
        if (action != HitAction)
        {
            return;
        }

        hitAction?.Invoke(damage, skillView.refSkillEffect);
        if (++curHit == HitCount)
        {
            curHit = 0;
            completeAction?.Invoke();
        }
    }
}
