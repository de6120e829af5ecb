namespace Vantor.Engine;

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    UnscaledSeconds,
    Condition,
    Nested,
}
