namespace Vantor.Engine;

/// <summary>Where a host puts the player's input. Presses and releases reach the game one to a frame, so none is lost.</summary>
public sealed class InputQueue
{
    private readonly Queue<(bool Down, Vector2 Position)> edges = [];
    private Vector2 position;
    private float wheel;
    private Key? key;

    internal Key? FrameKey { get; private set; }

    /// <summary>Moves the pointer to a point of the game's screen.</summary>
    public void MovePointer(Vector2 to) => position = to;

    /// <summary>Presses, unless the pointer is beside the screen, as it is on the bars of a wide window.</summary>
    public void Press()
    {
        if (new Rect(Vector2.Zero, Screen.Size).Contains(position))
        {
            edges.Enqueue((true, position));
        }
    }

    public void Release() => edges.Enqueue((false, position));

    /// <summary>Turns the wheel; positive notches scroll towards the top.</summary>
    public void TurnWheel(float notches) => wheel += notches;

    public void PressKey(Key pressed) => key = pressed;

    internal (Vector2 Position, bool? Down, float Wheel) TakeFrame()
    {
        var notches = wheel;
        (FrameKey, key, wheel) = (key, null, 0);
        return edges.TryDequeue(out var edge) ? (edge.Position, edge.Down, notches) : (position, null, notches);
    }
}
