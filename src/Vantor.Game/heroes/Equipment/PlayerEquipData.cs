namespace Vantor;

/// <summary>The slot of one kind of equipment. Only weapons and armour have a rule that opens theirs.</summary>
public sealed class PlayerEquipData(ItemType type, bool isEvents) : LoadoutSlot((int)type, "PlayerEquip", isEvents)
{
    public ItemType type { get; } = type;

    protected override UnlockSystemInfo? FindUnlockInfo() => type switch
    {
        ItemType.Weapon => UnlockSystemMgr.Instance.GetInfo(UnlockSystemType.WeaponPos, 0),
        ItemType.Armor => UnlockSystemMgr.Instance.GetInfo(UnlockSystemType.ArmorPos, 0),
        _ => null,
    };
}
