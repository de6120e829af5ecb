namespace Vantor;

/// <summary>All items of one kind of equipment. The kinds that have no table yet are plain, empty groups.</summary>
public class EquipGroup : BasePlayerItemGroup
{
    public readonly ItemType type;

    public EquipGroup(ItemType type)
    {
        this.type = type;
        InitList();
    }

    public PlayerEquipData? Slot => PlayerMgr.Instance.playerInfo.GetEquipData(type);

    /// <summary>The item in this kind's slot.</summary>
    public EquipInfo? Worn => Slot is { } slot ? GetInfo(slot.ItemSID) as EquipInfo : null;

    public override EquipInfo? GetPowerestEquip() => base.GetPowerestEquip() as EquipInfo;

    public bool HasStrongerThanWorn() => GetPowerestEquip() is { } strongest && strongest != Worn;

    /// <summary>The owned effects of all owned items plus the equipped effect of the worn one.</summary>
    public double GetTotalEffect()
    {
        double total = 0;
        foreach (var item in infoList)
        {
            if (item.IsUnlock)
            {
                total += item.GetOwnEffect(-1);
            }

            if (item.IsEquipped)
            {
                total += item.GetEquipEffect(-1, false);
            }
        }

        return total;
    }
}
