namespace Vantor.Engine;

/// <summary>
/// The rows of a list along its upright axis: the entries of its content, and those of the columns, rows and grids in it.
/// </summary>
public static class ListRows
{
    /// <summary>How far an edge may run into a row, for rounding.</summary>
    public const float Slack = 0.5f;

    /// <summary>Where a row lies, from its bottom to its top, in the space of a node above it.</summary>
    public readonly record struct Extent(float Low, float High)
    {
        public float Length => High - Low;
    }

    public static IEnumerable<Node> Of(Node content) =>
        from child in content.Children
        where child.ActiveInHierarchy && child.Get<IgnoreLayout>() == null
        from row in child.Get<LayoutGroup>() != null ? Of(child) : [child]
        select row;

    public static Extent Span(Node space, Node row)
    {
        var (low, high) = (space.ToLocal(row.ToWorld(row.Rect.Min.WithZ(0))).Y, space.ToLocal(row.ToWorld(row.Rect.Max.WithZ(0))).Y);
        return new Extent(MathF.Min(low, high), MathF.Max(low, high));
    }

    /// <summary>The room between rows that lie one above the other, where an edge cuts none of them.</summary>
    public static IEnumerable<Extent> Gaps(IEnumerable<Extent> rows)
    {
        var top = float.NaN;
        foreach (var row in rows.OrderBy(row => row.Low))
        {
            if (row.Low > top)
            {
                yield return new Extent(top, row.Low);
            }

            top = float.IsNaN(top) ? row.High : MathF.Max(top, row.High);
        }
    }

    /// <summary>Whether a level runs through a row, more than by rounding.</summary>
    public static bool Cuts(IEnumerable<Extent> rows, float level) =>
        rows.Any(row => row.Low < level - Slack && row.High > level + Slack);
}
