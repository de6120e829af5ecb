/*
 * Computes the stats that EventsPlayerInfo passes on to it: a base value, raised by learned items,
 * then by the extras of hero and dragon girl. Nothing is cached except the fight power, which
 * changes only in CheckFightPower. Init must run before any stat is read, as it creates the player
 * record.
 */
namespace Vantor_Events;

/// <summary>Totals the stats of the events player from its base stats, learned items, hero and dragon girl.</summary>
public sealed class EventsPlayerMgr : Singleton<EventsPlayerMgr>
{
    public EventsPlayerInfo playerInfo { get; private set; } = null!;

    public double curFightPower { get; private set; }

    public void Init()
    {
        playerInfo = new EventsPlayerInfo();
        playerInfo.Init();
        // The hero is saved in two places; the id held by EventsMgr wins.
        if (playerInfo.GetRoleIndex() != EventsMgr.Instance.RoleID)
        {
            ChangeRole(EventsMgr.Instance.RoleID);
        }
    }

    public void ChangeRole(int roleIndex) => playerInfo.roleData.Equip(roleIndex);

    public double GetExtraDataValue(ExtraPlayerDataType type)
    {
        double hero = EventsMgr.Instance.eventsRoleInfo.GetExtraEffect(type);
        var girl = EventsMgr.Instance.CurrentGirl?.GetEffect(type) ?? 0;
        return StatRules.Combine(type, hero, girl);
    }

    public double GetGlobalDataValue(BasePlayerDataType type)
    {
        var value = playerInfo.dataDic[type].GetValue();
        if (StatRules.ScalesWithItems(type))
        {
            var raised = StatRules.ItemStat(type);
            // Effects add up within an item type and multiply across types: 100 with sums of 0.2,
            // 0.1 and 0 becomes 100 * 1.2 * 1.1 * 1 = 132.
            value *= (1 + playerInfo.GetEffect(raised, ItemType.Skill))
                * (1 + playerInfo.GetEffect(raised, ItemType.Partner))
                * (1 + playerInfo.GetEffect(raised, ItemType.Relic));
        }

        return StatRules.ApplyExtras(playerInfo, type, value);
    }

    public void CheckFightPower()
    {
        // Stored before the message goes out, so that listeners read the new value.
        curFightPower = StatRules.FightPower(playerInfo);
        Send.SendMsg(SendType.PlayerFightPowerChange);
    }
}
