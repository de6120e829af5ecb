namespace Vantor;

/// <summary>What the target ring is doing: resting, pressed, dragged, or turning to its selection.</summary>
public enum RotSelectState
{
    Idle = 0,
    Down = 1,
    Drag = 2,
    Up = 3,
}
