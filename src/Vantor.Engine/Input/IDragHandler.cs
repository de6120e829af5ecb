namespace Vantor.Engine;

/// <summary>A component that takes drags and the wheel. The nearest one that accepts a direction gets it.</summary>
public interface IDragHandler
{
    bool Accepts(Vector2 direction);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd()
    {
    }

    /// <summary>Answers whether the wheel's turn was used.</summary>
    bool OnWheel(float notches) => false;
}
