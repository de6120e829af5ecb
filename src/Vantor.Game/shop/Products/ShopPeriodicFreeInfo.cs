namespace Vantor;

/// <summary>The diamonds that can be claimed for free once in each cycle.</summary>
public sealed class ShopPeriodicFreeInfo(ShopIAPCycleType type)
{
    public const int Reward = 200;

    private readonly string key = $"ShopFree_{type}_ReceiveTimes";

    public int ReceiveTimes => LocalSave.GetInt(key, 0);

    public RefItem? refReward => RefItem.GetRef(ItemType.Currency, (int)CurrencyType.Diamond);

    public bool CanReceive() => ReceiveTimes <= 0;

    public void Receive()
    {
        LocalSave.SetInt(key, ReceiveTimes + 1);
        ItemMgr.Instance.GetReward(refReward, Reward, true);
        Send.SendMsg(SendType.ShopPeriodicFreeChange);
    }

    public void PeriodicReset() => LocalSave.SetInt(key, 0);
}
