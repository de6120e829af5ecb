namespace Vantor;

/// <summary>The top-level screens of the game.</summary>
public enum GameState
{
    None = 0,
    Loading = 1,
    Main = 2,
    Battle = 3,
    GameOver = 4,
    Mine = 5,
    FavorabilityRoom = 6,
    Events = 7,
    EventsRoom = 8,
}
