namespace Vantor;

/// <summary>Asks for a reward's icons to fly from a control to the place where the reward is kept.</summary>
public static class RewardFlight
{
    public const int MaxIcons = 10;

    /// <summary>Flies one icon for each unit of the item, up to <see cref="MaxIcons"/>.</summary>
    public static void Send(int itemIndex, double amount, Node from)
    {
        if (RefItem.GetRef(itemIndex) is { } item)
        {
            Send(item.ItemType, item.ItemSID, amount, (int)Math.Clamp(amount, 1, MaxIcons), from);
        }
    }

    public static void Send(ItemType type, int itemSID, double amount, int icons, Node from)
    {
        Vector3 start = UIRootTwoD.Instance.systemCanvas.ToLocal(from.Position);
        Vantor.Send.SendMsg(SendType.FlyItem, type, itemSID, amount, icons, start);
    }
}
