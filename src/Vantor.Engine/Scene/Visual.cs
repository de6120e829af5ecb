namespace Vantor.Engine;

/// <summary>
/// A component that draws. Under a canvas, visuals are drawn in hierarchy order; in the world, by
/// <see cref="SortingOrder"/>, then from far to near, then in hierarchy order.
/// </summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;
    public int SortingOrder { get; set; }

    /// <summary>In the world: faces the camera however its parents are turned.</summary>
    public bool Billboard { get; set; }

    /// <summary>Draws in the node's own space.</summary>
    protected internal abstract void Draw(Painter painter);
}
