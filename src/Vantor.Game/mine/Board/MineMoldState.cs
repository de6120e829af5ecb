namespace Vantor;

/// <summary>Whether the player can reach a cell. The numbers are stored in the save.</summary>
public enum MineMoldState
{
    /// <summary>Reached, with nothing left in it.</summary>
    IsEmpty = 0,

    /// <summary>Not yet reached.</summary>
    Lock = 1,

    /// <summary>Reached, with something to dig or collect.</summary>
    CanTouch = 2,
}
