namespace Vantor;

/// <summary>When the purchase limits and the free offers of each cycle come back.</summary>
public static class ShopCycles
{
    public static bool IsDueAt(this ShopIAPCycleType cycle, MyDateType period) => cycle switch
    {
        ShopIAPCycleType.PerDay => true,
        ShopIAPCycleType.PerWeek or ShopIAPCycleType.WeekBonus => period == MyDateType.Weekly,
        _ => false,
    };
}
