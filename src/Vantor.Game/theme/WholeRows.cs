namespace Vantor;

/// <summary>
/// Ends an upright list whose rows differ in height in the gap after the last row that it shows whole at its start, so
/// that its edge cuts no row's text, and never right under a heading, which would seem to end the list. Where the list's
/// layout has room to pad, it also lengthens the content's end so that, scrolled to its end, its top edge runs between
/// rows too. The rows are the entries of the list, and the entries of the columns and grids in it.
/// </summary>
public sealed class WholeRows : Component
{
    private ScrollView scroll = null!;
    private (Vector2 Room, Vector2 Content) measured;
    private float padded;

    protected override void OnCreated() => scroll = Node.Get<ScrollView>()!;

    protected override void OnAnimate()
    {
        Layout.Flush();
        if (measured == (Node.Size, scroll.Content.Size))
        {
            return;
        }

        var layout = scroll.Content.Get<LayoutGroup>();
        var rows = Rows();
        var length = rows.Length - padded;
        var shown = Shown(rows.Spans, length, Node.Size.Y);
        scroll.Viewport.Fill(0, 0, 0, Node.Size.Y - shown);
        if (layout != null)
        {
            var padding = length > shown ? EndPadding(rows.Spans, length, shown) : 0;
            layout.Padding = layout.Padding with { Bottom = layout.Padding.Bottom - padded + padding };
            padded = padding;
        }

        Layout.Flush();
        measured = (Node.Size, scroll.Content.Size);
    }

    /// <summary>How much of the list to show of the room it has: up to the middle of a gap between rows, or all of it.</summary>
    private static float Shown(List<Row> rows, float length, float room)
    {
        if (length <= room)
        {
            return room;
        }

        var ends =
            from end in Ends(rows, length)
            where end <= room && rows.Where(row => row.Bottom <= end).MaxBy(row => row.Bottom) is not { KeptWithNext: true }
            select end;
        return ends.DefaultIfEmpty(room).Max();
    }

    /// <summary>The least room to add after the last row so that the list, at its end, starts in the middle of a gap.</summary>
    private static float EndPadding(List<Row> rows, float length, float shown) =>
        Ends(rows, length).Select(end => end + shown - length).Where(padding => padding >= 0).DefaultIfEmpty(0).Min();

    /// <summary>The middles of the gaps between rows, measured down from the top of the content.</summary>
    private static IEnumerable<float> Ends(List<Row> rows, float length) =>
        from row in rows
        let next = rows.Where(other => other.Top >= row.Bottom).Select(other => other.Top).DefaultIfEmpty(length).Min()
        let end = (row.Bottom + next) / 2
        where !rows.Exists(other => other.Top < end && other.Bottom > end)
        select end;

    /// <summary>The rows, measured down from the top of the content, and the content's length.</summary>
    private (List<Row> Spans, float Length) Rows()
    {
        var content = scroll.Content;
        var top = Height(content, content.Rect.Max);
        var spans =
            from row in scroll.Rows()
            let extent = ListRows.Span(Node, row)
            select new Row(top - extent.High, top - extent.Low, row.Get<KeepsWithNext>() != null);
        return ([.. spans], top - Height(content, content.Rect.Min));
    }

    /// <summary>How high a point of a node stands in the list's own space.</summary>
    private float Height(Node node, Vector2 point) => Node.ToLocal(node.ToWorld(point.WithZ(0))).Y;

    private readonly record struct Row(float Top, float Bottom, bool KeptWithNext);
}

/// <summary>Marks a heading of a <see cref="WholeRows"/> list, which the list never ends right under.</summary>
public sealed class KeepsWithNext : Component;
