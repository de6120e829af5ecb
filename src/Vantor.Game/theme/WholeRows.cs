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

    /// <summary>
    /// How much of the list to show of the room it has: up to the middle of a gap between rows, or all of it. The rows are
    /// walked in loops: queries over them would compile the library's code for them in a list's first opening.
    /// </summary>
    private static float Shown(Row[] rows, float length, float room)
    {
        if (length <= room)
        {
            return room;
        }

        var shown = float.NaN;
        foreach (var row in rows)
        {
            if (EndAfter(rows, row, length) is var end && end <= room && !LastAboveKeptWithNext(rows, end))
            {
                shown = float.IsNaN(shown) ? end : MathF.Max(shown, end);
            }
        }

        return float.IsNaN(shown) ? room : shown;
    }

    /// <summary>Whether, of the rows that end above a level, the one that ends lowest (the first where several do) is a heading.</summary>
    private static bool LastAboveKeptWithNext(Row[] rows, float level)
    {
        var (last, found) = (default(Row), false);
        foreach (var row in rows)
        {
            if (row.Bottom <= level && (!found || row.Bottom > last.Bottom))
            {
                (last, found) = (row, true);
            }
        }

        return found && last.KeptWithNext;
    }

    /// <summary>The least room to add after the last row so that the list, at its end, starts in the middle of a gap.</summary>
    private static float EndPadding(Row[] rows, float length, float shown)
    {
        var least = float.NaN;
        foreach (var row in rows)
        {
            if (EndAfter(rows, row, length) + shown - length is var padding && padding >= 0)
            {
                least = float.IsNaN(least) ? padding : MathF.Min(least, padding);
            }
        }

        return float.IsNaN(least) ? 0 : least;
    }

    /// <summary>
    /// The middle of the gap under a row, measured down from the top of the content; not a number where that middle lies
    /// within another row.
    /// </summary>
    private static float EndAfter(Row[] rows, Row row, float length)
    {
        var (next, any) = (length, false);
        foreach (var other in rows)
        {
            if (other.Top >= row.Bottom)
            {
                (next, any) = (any ? MathF.Min(next, other.Top) : other.Top, true);
            }
        }

        var end = (row.Bottom + next) / 2;
        foreach (var other in rows)
        {
            if (other.Top < end && other.Bottom > end)
            {
                return float.NaN;
            }
        }

        return end;
    }

    /// <summary>The rows, measured down from the top of the content, and the content's length.</summary>
    private (Row[] Spans, float Length) Rows()
    {
        var content = scroll.Content;
        var top = Height(content, content.Rect.Max);
        var nodes = scroll.Rows().ToArray();
        var spans = new Row[nodes.Length];
        for (var i = 0; i < nodes.Length; i++)
        {
            var extent = ListRows.Span(Node, nodes[i]);
            spans[i] = new Row(top - extent.High, top - extent.Low, nodes[i].Get<KeepsWithNext>() != null);
        }

        return (spans, top - Height(content, content.Rect.Min));
    }

    /// <summary>How high a point of a node stands in the list's own space.</summary>
    private float Height(Node node, Vector2 point) => Node.ToLocal(node.ToWorld(point.WithZ(0))).Y;

    private readonly record struct Row(float Top, float Bottom, bool KeptWithNext);
}

/// <summary>Marks a heading of a <see cref="WholeRows"/> list, which the list never ends right under.</summary>
public sealed class KeepsWithNext : Component;
