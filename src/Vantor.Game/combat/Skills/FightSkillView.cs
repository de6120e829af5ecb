namespace Vantor_Fight;

/// <summary>One cast of a skill effect. It lasts for as long as any play of the effect's template does.</summary>
public sealed class FightSkillView(Action<FightSkillView> recycleAction)
{
    private readonly List<FightSkillPsView> inUseList = [];
    private readonly Queue<FightSkillPsView> psPool = [];

    public RefSkillEffect refSkillEffect { get; private set; } = null!;

    public void SetData(RefSkillEffect effect) => refSkillEffect = effect;

    /// <summary>Plays the template once. <paramref name="complete"/> runs with its last hit.</summary>
    public void PlayPs(double baseDamage, Action<double, RefSkillEffect>? hit, Action complete)
    {
        var buff = BuffCtrl.Instance.GetBuffValue(BuffType.SkillDmg, refSkillEffect.SkillGroupID);
        GetPsView().SetData(refSkillEffect.Damage * refSkillEffect.DamageTimes * baseDamage * buff, hit, complete);
    }

    public void OnUpdate()
    {
        // Backwards, since a play that is over leaves the list.
        for (var i = inUseList.Count - 1; i >= 0; i--)
        {
            inUseList[i].OnUpdate();
        }
    }

    public void RecyclePs(FightSkillPsView play)
    {
        inUseList.Remove(play);
        psPool.Enqueue(play);
        if (inUseList.Count == 0)
        {
            Recycle(totalRecycle: false);
        }
    }

    /// <summary>Ends the cast where it is. With <paramref name="totalRecycle"/> the owner takes the view back itself.</summary>
    public void Recycle(bool totalRecycle)
    {
        foreach (var play in inUseList)
        {
            play.Recycle(reset: true);
            psPool.Enqueue(play);
        }

        inUseList.Clear();
        if (!totalRecycle)
        {
            recycleAction(this);
        }
    }

    private FightSkillPsView GetPsView()
    {
        var play = psPool.TryDequeue(out var idle) ? idle : new FightSkillPsView(this);
        inUseList.Add(play);
        return play;
    }
}
