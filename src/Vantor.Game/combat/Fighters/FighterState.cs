namespace Vantor_Fight;

/// <summary>What a fighter is doing.</summary>
public enum FighterState
{
    Idle = 0,
    Walk = 1,
    WaitAtk = 2,
    Atk = 3,
    Dead = 4,
}
