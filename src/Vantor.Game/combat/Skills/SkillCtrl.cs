namespace Vantor_Fight;

/// <summary>
/// The one way a skill effect is cast, whether by a slot, a passive skill or a buff. It also keeps a passive skill running
/// for each equipped relic and for the hero's unique skill.
/// </summary>
public sealed partial class SkillCtrl : SingletonMonoBehavior<SkillCtrl>
{
    private readonly Wiring wiring = new();
    private readonly ViewPool<FightSkillView> skillPool = new(recycle => new FightSkillView(recycle));

    private static PlayerView Hero => FightCtrl.Instance.playerCtrlView.playerView;

    public void Init()
    {
        RefreshRelicSkill();
        RefreshRoleUniqueSkill();
        wiring.Hear(UseSkill, SendType.UseSkill);
        wiring.Hear(RefreshRelicSkill, SendType.RelicChange);
        wiring.Hear(RefreshRoleUniqueSkill, SendType.RoleUniqueSkillUnlock);
        wiring.Hear(() => Recycle(false), SendType.RecycleSkillAndBuff);
        wiring.Connect();
    }

    public void Clear() => wiring.Disconnect();

    /// <summary>
    /// Casts an effect from a base damage, or from the hero's attack when that is 0. The template is played once to hurt
    /// and once more to bless the hero; each play that lands adds the effect's buffs and runs the action.
    /// </summary>
    public void SpawnSkillView(RefSkillEffect? effect, double damage = 0, Action? action = null)
    {
        if (effect == null)
        {
            return;
        }

        var buffs = GetSkillBuffs(effect, out var hasPlayerBuff);
        if (effect.PrefabName.Length == 0)
        {
            Complete();
            return;
        }

        var view = skillPool.Take();
        view.SetData(effect);
        if (effect.Damage > 0)
        {
            var bonus = PlayerMgr.Instance.GetExtraDataValue(ExtraPlayerDataType.Skill_Dmg);
            view.PlayPs((damage > 0 ? damage : Hero.attack) * bonus, HurtEnemyBySkill, Complete);
        }

        // An effect that neither hurts nor blesses still plays, or its other buffs would never come.
        if (hasPlayerBuff || effect.Damage <= 0)
        {
            view.PlayPs(0, null, Complete);
        }

        void Complete()
        {
            foreach (var buff in buffs)
            {
                BuffCtrl.Instance.AddBuff(buff, effect.Duration);
            }

            action?.Invoke();
        }
    }

    /// <summary>Every equipped partner with the buff's label casts the buff's effect from its own attack.</summary>
    public void PartnerSkill(RefBuff buff)
    {
        var effect = RefSkillEffect.GetSkiilLvRef(buff.TargetID, buff.Lv);
        foreach (var partner in PartnerMgr.Instance.GetLabelPartner(buff.TargetLabel, true))
        {
            var factor = BuffCtrl.Instance.GetPartnerBuffValue(partner.refPartner, BasePlayerDataType.ATK);
            SpawnSkillView(effect, partner.GetEquipEffect(-1, false) * factor);
        }
    }

    /// <summary>Drops every cast under way and starts the passive skills over, or builds them anew.</summary>
    public void Recycle(bool recyclePassive)
    {
        skillPool.ReturnAll(static view => view.Recycle(totalRecycle: true));
        relicSkillDic.Reset(recyclePassive);
        RefreshRelicSkill();
        roleUniqueSkillDic.Reset(recyclePassive);
        RefreshRoleUniqueSkill();
    }

    protected override void OnFrame() => skillPool.ForEach(static view => view.OnUpdate());

    private static List<RefBuff> GetSkillBuffs(RefSkillEffect effect, out bool hasPlayerBuff)
    {
        List<RefBuff> buffs = [.. effect.Buffs()];
        hasPlayerBuff = buffs.Exists(buff => buff.BuffType == BuffType.PlayerData);
        return buffs;
    }

    private static bool CanHurt() => Hero.IsAlive;

    private static void HurtEnemyBySkill(double damage, RefSkillEffect effect)
    {
        if (CanHurt() && FightCtrl.Instance.state == FightState.Fight)
        {
            var isCrit = Hero.GetCrit(ref damage);
            FightCtrl.Instance.enemyCtrlView.HurtBySkill(damage, effect, isCrit);
        }
    }

    private void UseSkill(object[] args)
    {
        var effect = (RefSkillEffect)args[0];
        SpawnSkillView(effect, 0,
            () => Send.SendMsg(SendType.ConditionTriggerMsg, SkillConditionType.UseSkill, effect.SkillGroupID));
    }
}
