namespace Vantor.Desktop;

/// <summary>
/// Decides which of the mouse's presses and releases reach the game. A press made while the window shows a held frame
/// was aimed at that frame, and the game has moved on to one that the player has not seen: it is dropped, with its release.
/// </summary>
internal sealed class HeldFrameTaps
{
    private bool isDropping;

    /// <summary>Whether the window shows a frame held over the game's present one.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Answers whether the press reaches the game.</summary>
    public bool Press()
    {
        isDropping = IsHeld;
        return !isDropping;
    }

    /// <summary>Answers whether the release reaches the game.</summary>
    public bool Release()
    {
        var passes = !isDropping;
        isDropping = false;
        return passes;
    }
}
