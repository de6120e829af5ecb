namespace Vantor;

/// <summary>When a product's purchase count starts again.</summary>
public enum ShopIAPCycleType
{
    None = 0,
    Life = 1,
    PerDay = 2,
    PerWeek = 3,
    WeekBonus = 4,
}
