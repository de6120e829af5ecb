namespace Vantor;

/// <summary>All weapons. They raise attack.</summary>
public sealed class WeaponGroup() : EquipGroup(ItemType.Weapon)
{
    public override void InitList() => infoList.AddRange(RefWeapon.cacheMap.Values.Select(row => new WeaponInfo(this, row)));
}
