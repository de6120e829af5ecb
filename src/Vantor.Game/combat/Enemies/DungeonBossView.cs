namespace Vantor_Fight;

/// <summary>A dungeon's boss. Its attack is an effect whose timed hits share the damage between them.</summary>
public class DungeonBossView : EnemyView
{
    private ParticleSystemProgressProxy? atkFx;
    private BaseFighterView? curAtkTarget;
    private float atkFxTime;

    public override void ClearData()
    {
        atkFx?.ClearMsg(PsAction);
        HideAtkFx();
        atkFx = null;
        base.ClearData();
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        // The attack plays out on the hero, however the boss lunges and shakes.
        atkFx?.Node.Position = curAtkTarget?.fxPoint.Position ?? Vector3.Zero;
        if (atkFx is { Node.Active: true } && (atkFxTime += SpeedUpCtrl.deltaTime) >= atkFx.totalTime && !atkFx.HasActionsLeft)
        {
            HideAtkFx();
        }
    }

    protected override void SpawnRenderer(string name, string folder)
    {
        base.SpawnRenderer(name, folder);
        atkFx = Look?.Node.Find("AtkFX")?.Get<ParticleSystemProgressProxy>();
        atkFx?.InitMsg(PsAction);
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

        HideAtkFx();
        atkFxTime = 0;
        atkFx.Node.Active = true;
        SpeedUpCtrl.Instance.AddPs(atkFx.Node);
    }

    protected override void AtkViewCallback(BaseFighterView target)
    {
        var atkFxDamageMul = 1.0 / Math.Max(1, atkFx?.actionList.Count ?? 1);
        FightCtrl.Instance.TryHurtFighterByAtk(target.type, target, attack * atkFxDamageMul, false);
    }

    protected override IEnumerator<Wait> Dead()
    {
        SoundMgr.Instance.PlaySound("dead_enemy");
        return base.Dead();
    }

    private void HideAtkFx()
    {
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
