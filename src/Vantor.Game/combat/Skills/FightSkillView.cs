namespace Vantor_Fight;

/// <summary>One cast of a skill effect. It lasts for as long as any play of the effect's template does.</summary>
public sealed class FightSkillView(Action<FightSkillView> recycleAction)
{
    public RefSkillEffect refSkillEffect { get; private set; } = null!;

    private ViewPool<FightSkillPsView> psPool => field ??= new(_ => new FightSkillPsView(this));

    public void SetData(RefSkillEffect effect) => refSkillEffect = effect;

    /// <summary>Plays the template once. <paramref name="complete"/> runs with its last hit.</summary>
    public void PlayPs(double baseDamage, Action<double, RefSkillEffect>? hit, Action complete)
    {
        var buff = BuffCtrl.Instance.GetBuffValue(BuffType.SkillDmg, refSkillEffect.SkillGroupID);
        psPool.Take().SetData(refSkillEffect.Damage * refSkillEffect.DamageTimes * baseDamage * buff, hit, complete);
    }

    public void OnUpdate() => psPool.ForEach(static play => play.OnUpdate());

    public void RecyclePs(FightSkillPsView play)
    {
        psPool.Return(play);
        if (psPool.InUseCount == 0)
        {
            Recycle(totalRecycle: false);
        }
    }

    /// <summary>Ends the cast where it is. With <paramref name="totalRecycle"/> the owner takes the view back itself.</summary>
    public void Recycle(bool totalRecycle)
    {
        psPool.ReturnAll(static play => play.Recycle(reset: true));
        if (!totalRecycle)
        {
            recycleAction(this);
        }
    }
}
