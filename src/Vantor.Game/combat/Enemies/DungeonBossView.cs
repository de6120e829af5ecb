/*
 * Plays a boss's attack as a particle effect found in its renderer and deals damage when that
 * effect reports a hit. SpawnRenderer finds the effect and subscribes PsAction, TrySpawnAtkFxView
 * starts it on a target, and each hit reaches the fight through AtkViewCallback. A renderer
 * without the effect leaves the attack to the base class.
 */
namespace Vantor_Fight;

/// <summary>A dungeon's boss. Its attack is an effect whose timed hits share the damage between them.</summary>
public class DungeonBossView : EnemyView
{
    private ParticleSystemProgressProxy? atkFx;
    private BaseFighterView? curAtkTarget;
    /// <summary>
    /// The share of the attack that one hit deals: with four actions an attack of 100 lands as four
    /// hits of 25. It stays 1 without an effect.
    /// </summary>
    private float atkFxDamageMul = 1;
    private Routine? coHideAtkFx;

    public override void ClearData()
    {
        // Unsubscribing and hiding both need the reference, so it is dropped only afterwards.
        atkFx?.ClearMsg(PsAction);
        HideAtkFx();
        atkFx = null;
        base.ClearData();
    }

    protected override void OnAnimate()
    {
        base.OnAnimate();

        // The attack plays out on the hero, however the boss lunges and shakes.
        atkFx?.Node.Position = curAtkTarget?.fxPoint.Position ?? Vector3.Zero;
    }

    protected override void SpawnRenderer(string name, string folder)
    {
        base.SpawnRenderer(name, folder);
        atkFx = srGo?.Node.Find("AtkFX")?.Get<ParticleSystemProgressProxy>();
        atkFx?.InitMsg(PsAction);
        atkFxDamageMul = 1f / Math.Max(1, atkFx?.actionList.Count ?? 1);
        HideAtkFx();
    }

    protected override void TrySpawnAtkFxView(BaseFighterView target, float delay)
    {
        curAtkTarget = target;
        if (atkFx == null)
        {
            base.TrySpawnAtkFxView(target, delay);
            return;
        }

        // Stops the hide still pending from the last attack, which would otherwise cut this one
        // short.
        HideAtkFx();
        atkFx.Node.Active = true;
        SpeedUpCtrl.Instance.AddPs(atkFx.Node);
        coHideAtkFx = MyToolMgr.DelayCallBack(HideAtkFx, atkFx.totalTime);
    }

    protected override void AtkViewCallback(BaseFighterView target) =>
        FightCtrl.Instance.TryHurtFighterByAtk(target.type, target, attack * atkFxDamageMul, false);

    protected override IEnumerator<Wait> Dead()
    {
        SoundMgr.Instance.PlaySound("dead_enemy");
        return base.Dead();
    }

    private void HideAtkFx()
    {
        // The routine is still null when SpawnRenderer first calls this.
        CoDelegator.StopCoroutineEx(coHideAtkFx);
        if (atkFx != null)
        {
            SpeedUpCtrl.Instance.RecyclePs(atkFx.Node);
            atkFx.Node.Active = false;
        }
    }

    private void PsAction(string action)
    {
        if (action == FightSkillPsView.HitAction && curAtkTarget != null)
        {
            AtkViewCallback(curAtkTarget);
        }
    }
}
