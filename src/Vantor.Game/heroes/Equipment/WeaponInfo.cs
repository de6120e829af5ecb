/*
 * Keeps the typed weapon row beside the effects that EquipInfo computes.
 */
namespace Vantor;

/// <summary>One weapon.</summary>
public sealed class WeaponInfo(EquipGroup weapons, RefWeapon row) : EquipInfo(weapons, row)
{
    public RefWeapon refWeapon { get; } = row;
}
