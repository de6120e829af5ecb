/*
 * Holds two sets of passive skills, one for relics and one for heroes' unique skills, keyed by the
 * index of the relic or hero. Init and Recycle call both refreshes, and a relic change or a unique
 * skill unlock calls the matching one. Outside events a refresh walks the listed relics or heroes,
 * setting those that qualify and removing the rest; in events it reads the event's own hero and
 * relic slots instead.
 */
namespace Vantor_Fight;

// Keeps the passive skills in line with what is equipped. During an event they are only ever added to.
public sealed partial class SkillCtrl
{
    private const int UniqueSkillLv = 1;

    private readonly PassiveSkillSet<FightRelicSkillProxy> relicSkillDic = new();
    private readonly PassiveSkillSet<FightRoleUniqueSkillProxy> roleUniqueSkillDic = new();

    public void RefreshRelicSkill()
    {
        if (FightMgr.InEvents())
        {
            RefreshEventsRelicSkill();
            return;
        }

        foreach (var relic in RelicMgr.Instance.groupDic.Values.SelectMany(group => group.infoList).OfType<RelicInfo>())
        {
            if (relic.IsEquipped)
            {
                // This also runs for relics already in the set, so that a changed level is passed
                // on.
                SetRelicSkill(relic.refRelic, relic.Lv);
            }
            else
            {
                relicSkillDic.Remove(relic.refRelic.Index);
            }
        }
    }

    public void RefreshRoleUniqueSkill()
    {
        if (FightMgr.InEvents())
        {
            if (EventsMgr.Instance.eventsRoleInfo is { } dragon && dragon.IsUniqueSkillUnlock())
            {
                SetRoleUniqueSkill(dragon, UniqueSkillLv);
            }

            return;
        }

        foreach (var hero in RoleMgr.Instance.infoList)
        {
            if (hero.IsEquipped && hero.IsUniqueSkillUnlock())
            {
                SetRoleUniqueSkill(hero, UniqueSkillLv);
            }
            else
            {
                roleUniqueSkillDic.Remove(hero.refRole.Index);
            }
        }
    }

    private void RefreshEventsRelicSkill()
    {
        var player = EventsPlayerMgr.Instance.playerInfo;
        foreach (var slot in player.relicDic.Values)
        {
            // Skips a slot without a positive id and a relic whose level is not above 0; lv is the
            // level just tested.
            if (slot.ItemSID > 0 && player.GetLv(ItemType.Relic, slot.ItemSID) is > 0 and var lv)
            {
                SetRelicSkill(RefRelic.GetRef(slot.ItemSID)!, lv);
            }
        }
    }

    private void SetRelicSkill(RefRelic relic, int lv) => relicSkillDic.GetOrAdd(relic.Index).SetData(relic, lv);

    private void SetRoleUniqueSkill(RoleInfo hero, int lv)
    {
        // A hero without a unique skill gets no entry in the set.
        if (hero.refUniqueSkill is { } skill)
        {
            roleUniqueSkillDic.GetOrAdd(hero.refRole.Index).SetData(skill, lv);
        }
    }
}
