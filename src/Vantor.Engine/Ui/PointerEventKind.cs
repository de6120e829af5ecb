/*
 * Its values index PointerTrigger's callbacks, so they must run from zero without gaps.
 */
namespace Vantor.Engine;

public enum PointerEventKind
{
    Down,
    Up,
    Exit,
    Click,
}
