namespace Vantor;

/// <summary>The boxes that stand for some minutes of idle income.</summary>
public static class HookBox
{
    public static RefBox? Of(RefItem item) =>
        item.ItemType == ItemType.Box && RefBox.GetRef(item.ItemSID) is { BoxType: BoxType.Hook } box ? box : null;

    /// <summary>The coins that such boxes pay at the current stage. Any other reward is returned as it is.</summary>
    public static (RefItem Item, double Amount) Payout(RefItem item, double amount)
    {
        if (Of(item) is not { RewardIDList: [var first, ..] } box || RefItem.GetRef(first) is not { } currency)
        {
            return (item, amount);
        }

        return (currency, (CurrencyType)currency.ItemSID switch
        {
            CurrencyType.Coin => amount * box.HookValue * FightMgr.Instance.GetCurLevelIdleIncome(),
            CurrencyType.EventsCoin => amount * box.HookValue * EventsFightMgr.Instance.GetCurLevelIdleIncome(),
            _ => amount,
        });
    }
}
