namespace Vantor;

/// <summary>Commands that equipment, skills and partners share.</summary>
public static class ItemGroups
{
    /// <summary>Levels every item that has the pieces for it and shows the outcome.</summary>
    public static void UpgradeAll(this BasePlayerItemGroup group, ItemType type)
    {
        var upgradable = group.GetCanUpgradeList();
        if (upgradable.Count > 0)
        {
            UpgradeResultWindow.Instance.OpenWindow(type, upgradable, group.GetEffectType());
        }
    }

    /// <summary>Makes the items owned by giving each one piece.</summary>
    public static void GrantOnePieceEach(IEnumerable<BasePlayerItemInfo> items)
    {
        foreach (var item in items)
        {
            item.AddPieces(1, true);
        }

        Send.SendMsg(SendType.ItemUpgrade);
    }
}
