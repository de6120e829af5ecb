namespace Vantor_Fight;

/// <summary>Where a fight stands.</summary>
public enum FightState
{
    /// <summary>The field waits to be rebuilt.</summary>
    Idle = 0,

    /// <summary>The hero walks towards the next stage.</summary>
    Walk = 1,

    /// <summary>The enemies are arriving.</summary>
    ReadyFight = 2,

    /// <summary>The only state in which hits count.</summary>
    Fight = 3,

    /// <summary>One side has fallen and its death is being shown.</summary>
    WaitEnd = 4,
}
