namespace Vantor_Fight;

/// <summary>One play of a skill's template. The damage is shared evenly between the template's timed hits.</summary>
public sealed class FightSkillPsView
{
    /// <summary>The name of the timed action at which an effect lands a hit.</summary>
    public const string HitAction = "Hit";

    private const float ShortestLife = 1;

    private static readonly Dictionary<SkillType, string> Folders =
        Enum.GetValues<SkillType>().ToDictionary(type => type, type => $"Particle/{type}");

    private readonly Action completeAction;
    private readonly Action<string> psAction;
    private RefSkillEffect effect = null!;
    private Node? psGO;
    private ParticleSystemProgressProxy? psProgressProxy;
    private float timeLeft;
    private int hitsLeft;
    private double damage;

    public FightSkillPsView(Action onLastHit) => (completeAction, psAction) = (onLastHit, PsAction);

    public bool IsPlaying => psGO != null;

    public void SetData(RefSkillEffect cast, double totalDamage)
    {
        effect = cast;
        psGO = ObjectPool.Instance.Get(Folders[cast.SkillType], cast.PrefabName, false);
        if (psGO != null)
        {
            SpeedUpCtrl.Instance.AddPs(psGO);
        }

        psProgressProxy = psGO?.Get<ParticleSystemProgressProxy>();
        psProgressProxy?.InitMsg(psAction);
        timeLeft = psProgressProxy is { totalTime: > 0 } ? psProgressProxy.totalTime : ShortestLife;
        hitsLeft = psProgressProxy?.actionList.Count ?? 0;
        if (hitsLeft == 0)
        {
            completeAction();
        }
        else
        {
            damage = totalDamage / hitsLeft;
        }
    }

    public void OnUpdate()
    {
        if (psGO == null)
        {
            return;
        }

        // The timeline gives one hit a frame, so at a low frame rate the last ones come after its end.
        timeLeft -= SpeedUpCtrl.deltaTime;
        if (timeLeft <= 0 && psProgressProxy is not { HasActionsLeft: true })
        {
            Recycle();
        }
    }

    public void Recycle()
    {
        if (psGO == null)
        {
            return;
        }

        psProgressProxy?.ClearMsg(psAction);
        SpeedUpCtrl.Instance.RecyclePs(psGO);
        ObjectPool.Instance.Recycle(psGO, false);
        (psGO, psProgressProxy) = (null, null);
    }

    private void PsAction(string action)
    {
        if (action != HitAction)
        {
            return;
        }

        if (damage > 0)
        {
            SkillCtrl.Instance.HurtEnemyBySkill(damage, effect);
        }

        if (--hitsLeft == 0)
        {
            completeAction();
        }
    }
}
