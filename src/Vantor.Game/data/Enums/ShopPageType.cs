namespace Vantor;

/// <summary>The shop page that lists a product.</summary>
public enum ShopPageType
{
    Null = 0,
    Summon = 1,
    Package = 2,
    DailyWeekly = 3,
    Special = 4,
    Events = 5,
}
