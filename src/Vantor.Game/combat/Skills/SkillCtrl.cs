namespace Vantor_Fight;

/// <summary>
/// The one way a skill effect is cast, whether by a slot, a passive skill or a buff. It also keeps a passive skill running
/// for each equipped relic and for the hero's unique skill.
/// </summary>
public sealed class SkillCtrl : SingletonMonoBehavior<SkillCtrl>
{
    private readonly Wiring wiring = new();
    private readonly List<FightSkillView> skillViews = [];
    private readonly Dictionary<int, FightRelicSkillProxy> relicSkillDic = [];
    private readonly Dictionary<int, FightRoleUniqueSkillProxy> roleUniqueSkillDic = [];

    public void Init()
    {
        RefreshRelicSkill();
        RefreshRoleUniqueSkill();
        wiring.Hear(args => SpawnSkillView((RefSkillEffect?)args[0], 0, ReportUsed), SendType.UseSkill);
        wiring.Hear(RefreshRelicSkill, SendType.RelicChange);
        wiring.Hear(RefreshRoleUniqueSkill, SendType.RoleUniqueSkillUnlock);
        wiring.Hear(() => Recycle(false), SendType.RecycleSkillAndBuff);
        wiring.Connect();
    }

    public void Clear() => wiring.Disconnect();

    /// <summary>
    /// Casts an effect from a base damage, or from the hero's attack when that is 0. The action runs when the cast has
    /// landed and its buffs have been added.
    /// </summary>
    public void SpawnSkillView(RefSkillEffect? effect, double damage = 0, Action<RefSkillEffect>? action = null)
    {
        if (effect != null)
        {
            GetSkillView().Cast(effect, damage > 0 ? damage : FightCtrl.Instance.playerCtrlView.playerView.attack, action);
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
        skillViews.ForEach(view => view.Recycle());
        Restart(relicSkillDic, recyclePassive);
        RefreshRelicSkill();
        Restart(roleUniqueSkillDic, recyclePassive);
        RefreshRoleUniqueSkill();
    }

    public void HurtEnemyBySkill(double damage, RefSkillEffect effect)
    {
        var fight = FightCtrl.Instance;
        var hero = fight.playerCtrlView.playerView;
        if (hero.IsAlive && fight.state == FightState.Fight)
        {
            var isCrit = hero.GetCrit(ref damage);
            fight.enemyCtrlView.HurtBySkill(damage, effect, isCrit);
        }
    }

    protected override void OnFrame() => skillViews.ForEach(static view => view.OnUpdate());

    private static IEnumerable<(RefRelic Relic, int Lv)> EquippedRelics()
    {
        if (!FightMgr.InEvents())
        {
            return RelicMgr.Instance.groupDic.Values.SelectMany(group => group.infoList).OfType<RelicInfo>()
                .Where(relic => relic.IsEquipped).Select(relic => (relic.refRelic, relic.Lv));
        }

        var player = EventsPlayerMgr.Instance.playerInfo;
        return from slot in player.relicDic.Values
               let lv = player.GetLv(ItemType.Relic, slot.ItemSID)
               where slot.ItemSID > 0 && lv > 0
               select (RefRelic.GetRef(slot.ItemSID)!, lv);
    }

    private static void Restart<T>(Dictionary<int, T> running, bool tearDown)
        where T : BasePassiveSkillProxy
    {
        foreach (var passive in running.Values)
        {
            passive.Reset();
        }

        if (tearDown)
        {
            KeepOnly(running, []);
        }
    }

    private static void KeepOnly<T>(Dictionary<int, T> running, int[] wanted)
        where T : BasePassiveSkillProxy
    {
        foreach (var id in running.Keys.Except(wanted).ToArray())
        {
            running.Remove(id, out var passive);
            passive!.ClearData();
        }
    }

    private static void ReportUsed(RefSkillEffect effect) =>
        Send.SendMsg(SendType.ConditionTriggerMsg, SkillConditionType.UseSkill, effect.SkillGroupID);

    private FightSkillView GetSkillView()
    {
        var view = skillViews.Find(static candidate => !candidate.IsPlaying);
        if (view == null)
        {
            skillViews.Add(view = new FightSkillView());
        }

        return view;
    }

    private void RefreshRelicSkill()
    {
        var equipped = EquippedRelics().ToArray();
        KeepOnly(relicSkillDic, [.. equipped.Select(entry => entry.Relic.Index)]);
        foreach (var (relic, lv) in equipped)
        {
            if (!relicSkillDic.TryGetValue(relic.Index, out var passive))
            {
                relicSkillDic[relic.Index] = passive = new FightRelicSkillProxy(relic);
            }

            passive.SetData(lv);
        }
    }

    private void RefreshRoleUniqueSkill()
    {
        var hero =
            FightMgr.InEvents() ? EventsMgr.Instance.eventsRoleInfo : RoleMgr.Instance.infoList.Find(role => role.IsEquipped);
        var skill = hero != null && hero.IsUniqueSkillUnlock() ? hero.refUniqueSkill : null;
        KeepOnly(roleUniqueSkillDic, skill == null ? [] : [skill.Index]);
        if (skill != null && !roleUniqueSkillDic.ContainsKey(skill.Index))
        {
            roleUniqueSkillDic[skill.Index] = new FightRoleUniqueSkillProxy(skill);
        }
    }
}
