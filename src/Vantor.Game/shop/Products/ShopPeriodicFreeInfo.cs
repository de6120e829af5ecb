/*
 * Keeps the claim count of one cycle's free offer in the local save, so a claim outlasts a
 * restart. Receive raises the count and PeriodicReset clears it.
 */
namespace Vantor;

/// <summary>The diamonds that can be claimed for free once in each cycle.</summary>
public sealed class ShopPeriodicFreeInfo(ShopIAPCycleType cycle)
{
    /// <summary>
    /// The cycle is part of the key, so offers of different cycles count separately.
    /// </summary>
    private readonly string key = $"ShopFree_{cycle}_ReceiveTimes";

    public ShopIAPCycleType type => cycle;

    public int ReceiveTimes => LocalSave.GetCount(key);

    public RefItem? refReward => RefItem.GetRef(ItemType.Currency, (int)CurrencyType.Diamond);

    public int GetCycleCount() => 1;

    public int GetReward() => 200;

    /// <summary>
    /// A count of 0 is below 1 and allows a claim; after one claim, 1 is not, until the reset.
    /// </summary>
    public bool CanReceive() => ReceiveTimes < GetCycleCount();

    public void Receive()
    {
        // Saved before the message goes out, so listeners that ask CanReceive see the new count.
        LocalSave.SetInt(key, ReceiveTimes + 1);
        ItemMgr.Instance.GetReward(refReward, GetReward(), true);
        Send.SendMsg(SendType.ShopPeriodicFreeChange);
    }

    public void PeriodicReset() => LocalSave.SetInt(key, 0);
}
