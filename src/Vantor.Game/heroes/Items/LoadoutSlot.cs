namespace Vantor;

/// <summary>A slot for equipment, a skill, a partner or a relic. It announces every change and may wait for an unlock.</summary>
public abstract class LoadoutSlot : PlayerItemData
{
    private UnlockSystemInfo? foundUnlock;

    protected LoadoutSlot(int index, string prefix, bool isEvents)
        : base(index, prefix, isEvents)
    {
        InitData();
    }

    /// <summary>The rule that opens this slot. It is looked up late because the unlock system starts after the player.</summary>
    public UnlockSystemInfo? unlockInfo => foundUnlock ??= FindUnlockInfo();

    public override bool IsUnlock() => unlockInfo is { IsUnlock: true };

    public override void Equip(int index)
    {
        base.Equip(index);
        Send.SendMsg(SendType.PlayerEquipItemChange);
    }

    /// <summary>Puts an item of the group here in place of the present one, keeping both equipped flags in step.</summary>
    public void Place(BasePlayerItemInfo item, BasePlayerItemGroup group)
    {
        group.GetInfo(ItemSID)?.Equip(false);
        item.Equip(true);
        Equip(item.Index);
    }

    /// <summary>Clears the item's equipped flag and empties the slot that held it, if any did.</summary>
    public static void TakeOff(BasePlayerItemInfo item, PlayerItemData? slot)
    {
        item.Equip(false);
        slot?.Equip(0);
    }

    protected virtual UnlockSystemInfo? FindUnlockInfo() => null;
}
