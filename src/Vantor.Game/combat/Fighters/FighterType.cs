namespace Vantor_Fight;

/// <summary>The side of a fighter. A stun names the side it holds by this number.</summary>
public enum FighterType
{
    Player = 1,
    Enemy = 2,
}
