namespace Vantor;

/// <summary>Lets the icons of a reward that has already been granted fly to its counter.</summary>
public static class FlyingRewards
{
    public const int MaxIcons = 10;

    public static void From(Node window, RefItem item, double amount)
    {
        var start = UIRootTwoD.Instance.systemCanvas.ToLocal(window.Position);
        Send.SendMsg(SendType.FlyItem, item.ItemType, item.ItemSID, amount, (int)Math.Clamp(amount, 1, MaxIcons), start);
    }
}
