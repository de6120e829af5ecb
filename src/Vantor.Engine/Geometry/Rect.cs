/*
 * Plain value arithmetic on a corner and a size, from which the far edges and the centre are
 * derived on each call; nothing here checks that the size is positive.
 */
namespace Vantor.Engine;

/// <summary>An upright rectangle, given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public static Rect Unit => new(0, 0, 1, 1);

    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(XMax, YMax);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + (Size / 2);

    /// <summary>
    /// The corners are not reordered: swapped ones give a negative size, which contains no point.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), size);

    /// <summary>
    /// Low edges count and high ones do not, so a point on the border of two adjoining rectangles
    /// belongs to one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    public Rect Moved(Vector2 offset) => new(Min + offset, Size);

    /// <summary>Whether the two share more than an edge.</summary>
    public bool Overlaps(Rect other) => X < other.XMax && other.X < XMax && Y < other.YMax && other.Y < YMax;
}
