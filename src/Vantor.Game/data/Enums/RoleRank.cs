namespace Vantor;

/// <summary>A hero's rarity.</summary>
public enum RoleRank
{
    A = 0,
    S = 1,
    SS = 2,
    SSS = 3,
}
