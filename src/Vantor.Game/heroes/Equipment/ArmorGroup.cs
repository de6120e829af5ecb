/*
 * Fills its list from the armour table when the EquipGroup constructor calls InitList, and counts
 * its effects towards health.
 */
namespace Vantor;

/// <summary>All armour. It raises health.</summary>
public sealed class ArmorGroup() : EquipGroup(ItemType.Armor)
{
    public override void InitList() => infoList.AddRange(RefArmor.cacheMap.Values.Select(row => new ArmorInfo(this, row)));

    public override BasePlayerDataType GetEffectType() => BasePlayerDataType.HP;
}
