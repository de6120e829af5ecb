namespace Vantor;

/// <summary>A kind of relic; the player has one slot for each.</summary>
public enum RelicType
{
    Tool = 1,
    Bomb = 2,
    Physics = 3,
    Food = 4,
    Toy = 5,
    Protect = 6,
    Adventure = 7,
}
