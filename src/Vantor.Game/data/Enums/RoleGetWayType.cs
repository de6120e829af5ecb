namespace Vantor;

/// <summary>How a hero is obtained.</summary>
public enum RoleGetWayType
{
    Null = 0,
    Diamond = 1,
    Sign = 2,
    IAP = 3,
    FirstPurchase = 4,
    DragonGirl = 5,
}
