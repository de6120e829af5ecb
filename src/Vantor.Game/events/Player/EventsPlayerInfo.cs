namespace Vantor_Events;

/// <summary>
/// The second player record, which fights the events battle. Its skills, partners and relics are not collected but put
/// into their slots, with a level, by the learning track.
/// </summary>
public sealed class EventsPlayerInfo : PlayerInfo
{
    private static readonly BasePlayerDataType[] dataTypeList =
    [
        BasePlayerDataType.Crit, BasePlayerDataType.ATK, BasePlayerDataType.ASPD, BasePlayerDataType.DoubleShot,
        BasePlayerDataType.TripleShot, BasePlayerDataType.CritDmg, BasePlayerDataType.HP, BasePlayerDataType.Recovery,
    ];

    private readonly Dictionary<ItemType, EventsItemDataLevel[]> levelDic = [];

    public override void Init()
    {
        InitSlots(isEvents: true);
        levelDic[ItemType.Skill] = [.. skillList.Select(slot => new EventsItemDataLevel(slot))];
        levelDic[ItemType.Partner] = [.. partnerList.Select(slot => new EventsItemDataLevel(slot))];
        levelDic[ItemType.Relic] = [.. relicDic.Values.Select(slot => new EventsItemDataLevel(slot))];
    }

    public void Reset()
    {
        foreach (var data in dataDic.Values)
        {
            data.Reset();
        }

        roleData.Reset();
        foreach (var level in levelDic.Values.SelectMany(levels => levels))
        {
            level.itemData.Reset();
            level.Lv = 0;
        }
    }

    public override double GetGlobalDataValue(BasePlayerDataType type) => EventsPlayerMgr.Instance.GetGlobalDataValue(type);

    public override double GetExtraDataValue(ExtraPlayerDataType type) => EventsPlayerMgr.Instance.GetExtraDataValue(type);

    /// <summary>The stat to offer: the one the current task asks for, else the first that can be bought.</summary>
    public override PlayerData? GetCanUpgradeData() => FindUpgrade(TaskType.Events, TaskTarget.EventsPlayerData, dataTypeList);

    /// <summary>The slots of an item type with their levels, in slot order.</summary>
    public ReadOnlySpan<EventsItemDataLevel> GetLevels(ItemType type) => levelDic.GetValueOrDefault(type);

    /// <summary>Sets an item's level, first putting it into a free slot and presenting it when it is new.</summary>
    public void SetLearn(ItemType type, int itemSID, int level)
    {
        if (GetItemDataLevel(type, itemSID) is null && GetItemDataLevel(type, 0) is { } free)
        {
            // Combat reads the level as soon as it hears that the slot was filled.
            free.Lv = level;
            free.itemData.Equip(itemSID);
            Present(EventsMgr.Instance.GetItemInfo(type, itemSID));
        }

        SetLv(type, itemSID, level);
    }

    public void SetLv(ItemType type, int itemSID, int level) => GetItemDataLevel(type, itemSID)?.Lv = level;

    public int GetLv(ItemType type, int itemSID) => GetItemDataLevel(type, itemSID)?.Lv ?? 0;

    public EventsItemDataLevel? GetItemDataLevel(ItemType type, int itemSID)
    {
        foreach (var level in GetLevels(type))
        {
            if (level.itemData.ItemSID == itemSID)
            {
                return level;
            }
        }

        return null;
    }

    public int GetEquipItemCount(ItemType type)
    {
        var count = 0;
        foreach (var level in GetLevels(type))
        {
            count += level.itemData.ItemSID > 0 ? 1 : 0;
        }

        return count;
    }

    /// <summary>What the slotted items of one type add to a stat at their learned levels.</summary>
    public double GetEffect(BasePlayerDataType type, ItemType itemType)
    {
        if (!IsEffectType(type, itemType))
        {
            return 0;
        }

        double sum = 0;
        foreach (var level in GetLevels(itemType))
        {
            if (level.Lv > 0 && EventsMgr.Instance.GetItemInfo(itemType, level.itemData.ItemSID) is { } item)
            {
                sum += item is RelicInfo relic ? relic.GetEffect(type, level.Lv) : item.GetOwnEffect(level.Lv);
            }
        }

        return sum;
    }

    private static bool IsEffectType(BasePlayerDataType type, ItemType itemType) => itemType switch
    {
        ItemType.Skill => type == SkillMgr.Instance.skillGroup.GetEffectType(),
        ItemType.Partner => type == PartnerMgr.Instance.petGroup.GetEffectType(),
        _ => type is BasePlayerDataType.ATK or BasePlayerDataType.HP,
    };

    private static void Present(BasePlayerItemInfo? item)
    {
        if (item is RelicInfo relic)
        {
            RelicNewWindow.Instance.OpewnWindow(relic);
        }
        else if (item != null)
        {
            ItemInfoWindow.Instance.OpenWindow(item, false, 1);
        }
    }
}
