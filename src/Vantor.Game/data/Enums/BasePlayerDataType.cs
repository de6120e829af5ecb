namespace Vantor;

/// <summary>A base stat that the player buys with coins.</summary>
public enum BasePlayerDataType
{
    ATK = 1,
    HP = 2,
    Recovery = 3,
    ASPD = 4,
    Crit = 5,
    CritDmg = 6,
    DoubleShot = 7,
    TripleShot = 8,
}
