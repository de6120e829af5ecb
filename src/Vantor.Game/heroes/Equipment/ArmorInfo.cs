namespace Vantor;

/// <summary>One piece of armour.</summary>
public sealed class ArmorInfo(EquipGroup armour, RefArmor row) : EquipInfo(armour, row)
{
    public RefArmor refArmor { get; } = row;
}
