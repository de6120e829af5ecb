namespace Vantor.Engine;

/// <summary>A component that takes the presses on its node's rectangle and those that bubble up from below it.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>The press ended, or turned into the drag of a list.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>The pointer left the node while pressed.</summary>
    void OnPointerExit(PointerEvent pointer)
    {
    }

    /// <summary>The press ended over the node that it began on.</summary>
    void OnPointerClick(PointerEvent pointer)
    {
    }
}
