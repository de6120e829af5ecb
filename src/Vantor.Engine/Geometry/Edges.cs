namespace Vantor.Engine;

/// <summary>A distance for each side of a rectangle: a padding, a margin or a nine-slice border.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>What the sides add to a width and a height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all, all, all);
}
