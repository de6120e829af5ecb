namespace Vantor.Engine;

/// <summary>
/// Stretches a fill rectangle over a share of its parent's width; the player can drag it when it is interactable.
/// </summary>
public sealed class Slider : Component, IDragHandler
{
    public event Action<float>? Changed;

    public bool Interactable { get; set; }

    public Node? Fill
    {
        get;
        set
        {
            field = value;
            StretchFill();
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            var previous = field;
            field = Math.Clamp(value, 0, 1);
            StretchFill();
            if (field != previous)
            {
                Changed?.Invoke(field);
            }
        }
    }

    bool IDragHandler.Accepts(Vector2 direction) => Interactable && MathF.Abs(direction.X) > MathF.Abs(direction.Y);

    void IDragHandler.OnDrag(PointerEvent pointer) => Value = (pointer.In(Node).X - Node.Rect.X) / Node.Size.X;

    private void StretchFill()
    {
        Fill?.AnchorMin = Vector2.Zero;
        Fill?.AnchorMax = new Vector2(Value, 1);
    }
}
