namespace Vantor;

/// <summary>Whether the first battle has begun. The game only ever goes from waiting to playing.</summary>
public enum BattleState
{
    Wait = 0,
    Game = 1,
    Pause = 2,
    WaitRevive = 3,
    GameOver = 4,
}
