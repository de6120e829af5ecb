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

    /// <summary>
    /// The room between rows that lie one above the other, where an edge cuts none of them, from the lowest up. This and
    /// the rest of the list's measuring walk arrays of rows in loops: queries over them would compile the library's code
    /// for each kind of value in a list's first opening.
    /// </summary>
    public static Extent[] Gaps(Extent[] rows)
    {
        var sorted = (Extent[])rows.Clone();
        SortByLow(sorted);
        var count = 0;
        var top = float.NaN;
        foreach (var row in sorted)
        {
            count += row.Low > top ? 1 : 0;
            top = float.IsNaN(top) ? row.High : MathF.Max(top, row.High);
        }

        var gaps = new Extent[count];
        (count, top) = (0, float.NaN);
        foreach (var row in sorted)
        {
            if (row.Low > top)
            {
                gaps[count++] = new Extent(top, row.Low);
            }

            top = float.IsNaN(top) ? row.High : MathF.Max(top, row.High);
        }

        return gaps;
    }

    /// <summary>Whether a level runs through a row, more than by rounding.</summary>
    public static bool Cuts(Extent[] rows, float level)
    {
        foreach (var row in rows)
        {
            if (row.Low < level - Slack && row.High > level + Slack)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Sorts rows from the lowest up, keeping the order of rows that start level: a list holds tens of them.</summary>
    private static void SortByLow(Extent[] rows)
    {
        for (var i = 1; i < rows.Length; i++)
        {
            var (row, at) = (rows[i], i);
            for (; at > 0 && rows[at - 1].Low > row.Low; at--)
            {
                rows[at] = rows[at - 1];
            }

            rows[at] = row;
        }
    }
}
