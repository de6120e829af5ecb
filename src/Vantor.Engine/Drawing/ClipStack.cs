namespace Vantor.Engine;

/// <summary>
/// The convex regions that drawing is confined to, as half-planes of the screen. Cutting quads here keeps batches whole.
/// </summary>
internal sealed class ClipStack
{
    public const int MaxCorners = 96;

    /// <summary>A point p is inside when p.X * X + p.Y * Y + Z is not negative.</summary>
    private readonly List<Vector3> planes = [];

    private readonly Corner[] scratch = new Corner[MaxCorners];

    public int Depth => planes.Count;

    public void Push(ReadOnlySpan<Vector2> polygon)
    {
        // A mirrored node winds its outline the other way.
        var winding = 0f;
        for (var i = 0; i < polygon.Length; i++)
        {
            winding += Vector2.Cross(polygon[i], polygon[(i + 1) % polygon.Length]);
        }

        if (MathF.Abs(winding) < 0.01f)
        {
            planes.Add(-Vector3.UnitZ);
            return;
        }

        for (var i = 0; i < polygon.Length; i++)
        {
            var edge = (polygon[(i + 1) % polygon.Length] - polygon[i]) * MathF.CopySign(1, winding);
            if (edge.LengthSquared() > 0.01f)
            {
                var inward = new Vector2(-edge.Y, edge.X);
                planes.Add(inward.WithZ(-Vector2.Dot(inward, polygon[i])));
            }
        }
    }

    public void PopTo(int depth) => planes.RemoveRange(depth, planes.Count - depth);

    /// <summary>Cuts the polygon in the first <paramref name="count"/> places of the buffer, and returns what is left.</summary>
    public int Cut(Span<Corner> polygon, int count)
    {
        for (var i = 0; i < planes.Count && count > 0; i++)
        {
            if (Crosses(planes[i], polygon[..count]))
            {
                count = Cut(planes[i], polygon[..count]);
                scratch.AsSpan(0, count).CopyTo(polygon);
            }
        }

        return count;
    }

    private static float Distance(Vector3 plane, Corner corner) => Vector3.Dot(plane, corner.Position.WithZ(1));

    private static bool Crosses(Vector3 plane, ReadOnlySpan<Corner> polygon)
    {
        foreach (var corner in polygon)
        {
            if (Distance(plane, corner) < 0)
            {
                return true;
            }
        }

        return false;
    }

    private int Cut(Vector3 plane, ReadOnlySpan<Corner> polygon)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length && count < MaxCorners - 1; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (a, b) = (Distance(plane, from), Distance(plane, to));
            if (a >= 0)
            {
                scratch[count++] = from;
            }

            if (a >= 0 != b >= 0)
            {
                scratch[count++] = Corner.Lerp(from, to, a / (a - b));
            }
        }

        return count;
    }
}
