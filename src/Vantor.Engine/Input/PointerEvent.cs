namespace Vantor.Engine;

/// <summary>Where the pointer is and how far it moved in this frame, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default)
{
    /// <summary>The pointer's position in a UI node's own space.</summary>
    public Vector2 In(Node node) => node.ToLocal(Screen.ToUi(Position)).XY;
}
