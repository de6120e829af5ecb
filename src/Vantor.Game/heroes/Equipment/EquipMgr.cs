/*
 * Holds the equipment groups by kind and answers for all of them together: wearing items, upgrade
 * hints and the total bonus to a stat. Init has to run before anything else, since the queries
 * walk groupDic and find nothing while it is empty. The items live in the groups and the worn
 * state in the player's slots, so totals are computed afresh on each call.
 */
namespace Vantor;

/// <summary>The player's equipment: one group of items and one slot for each kind.</summary>
public sealed class EquipMgr : Singleton<EquipMgr>
{
    public readonly Dictionary<ItemType, EquipGroup> groupDic = [];

    public void Init()
    {
        // Ring, necklace and earrings get plain groups, so lookups by those kinds succeed although
        // the groups have no items.
        EquipGroup[] groups =
            [new WeaponGroup(), new ArmorGroup(), new(ItemType.Ring), new(ItemType.Necklace), new(ItemType.Earrings)];
        foreach (var group in groups)
        {
            groupDic[group.type] = group;
        }
    }

    public EquipGroup? GetGroup(ItemType type) => groupDic.GetValueOrDefault(type);

    public T? GetGroup<T>(ItemType type)
        where T : EquipGroup => MyToolMgr.ConvertTo<T>(GetGroup(type));

    public void Equip(EquipInfo item, bool equip)
    {
        if (equip)
        {
            // Without a slot for this kind the request is dropped silently.
            item.group.Slot?.Place(item, item.group);
        }
        else
        {
            LoadoutSlot.TakeOff(item, item.group.Slot);
        }
    }

    /// <summary>Whether the strongest owned item of some kind is not the one being worn.</summary>
    public bool HasPowestEquip() => groupDic.Values.Any(group => group.HasStrongerThanWorn());

    public bool CheckCanUpgrade() => groupDic.Values.Any(group => group.CheckCanUpgrade());

    public bool CanShowTip() => HasPowestEquip() || CheckCanUpgrade();

    /// <summary>
    /// An unknown kind yields an empty list, so callers need no null check.
    /// </summary>
    public List<BasePlayerItemInfo> GetCanUpgradeList(ItemType type) => GetGroup(type)?.GetCanUpgradeList() ?? [];

    public void UpgradeAll(ItemType type) => GetGroup(type)?.UpgradeAll(type);

    /// <summary>
    /// Adds up the groups that raise this stat, each giving its owned effects plus the equipped
    /// effect of its worn item. A stat that no group raises gives 0.
    /// </summary>
    public double GetGlobalEffect(BasePlayerDataType type)
    {
        double total = 0;
        foreach (var group in groupDic.Values)
        {
            if (group.GetEffectType() == type)
            {
                total += group.GetTotalEffect();
            }
        }

        return total;
    }

    /// <summary>
    /// The pieces go in first and one ItemUpgrade message follows for the whole batch, so listeners
    /// redraw once.
    /// </summary>
    public void UnlockAllEquip() => ItemGroups.GrantOnePieceEach(groupDic.Values.SelectMany(group => group.infoList));
}
