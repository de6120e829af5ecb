/*
 * Tells five kinds of wait apart; a default value is Frame.
 */
namespace Vantor.Engine;

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    Condition,
    Nested,
}
