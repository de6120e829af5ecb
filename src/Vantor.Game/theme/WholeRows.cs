namespace Vantor;

/// <summary>
/// Ends an upright list whose rows differ in height in the gap after the last row that it shows whole at its start, so
/// that its edge cuts no row's text. The rows are the entries of the list, and the entries of the columns and grids in it.
/// </summary>
public sealed class WholeRows : Component
{
    private ScrollView scroll = null!;
    private (Vector2 Room, Vector2 Content) measured;

    protected override void OnCreated() => scroll = Node.Get<ScrollView>()!;

    protected override void OnAnimate()
    {
        Layout.Flush();
        if (measured != (Node.Size, scroll.Content.Size))
        {
            measured = (Node.Size, scroll.Content.Size);
            scroll.Viewport.Fill(0, 0, 0, Node.Size.Y - Shown(Node.Size.Y));
            Layout.Flush();
        }
    }

    /// <summary>How much of the list to show of the room it has: up to the middle of a gap between rows, or all of it.</summary>
    private float Shown(float room)
    {
        var content = scroll.Content;
        var top = Height(content, content.Rect.Max);
        var rows = Rows(content)
            .Select(row => (Top: top - Height(row, row.Rect.Max), Bottom: top - Height(row, row.Rect.Min)))
            .ToList();
        var length = top - Height(content, content.Rect.Min);
        if (length <= room)
        {
            return room;
        }

        var ends =
            from row in rows
            let next = rows.Where(other => other.Top >= row.Bottom).Select(other => other.Top).DefaultIfEmpty(length).Min()
            let end = (row.Bottom + next) / 2
            where end <= room && !rows.Exists(other => other.Top < end && other.Bottom > end)
            select end;
        return ends.DefaultIfEmpty(room).Max();
    }

    /// <summary>How high a point of a node stands in the list's own space.</summary>
    private float Height(Node node, Vector2 point) => Node.ToLocal(node.ToWorld(point.WithZ(0))).Y;

    private static IEnumerable<Node> Rows(Node list) =>
        from child in list.Children
        where child.ActiveInHierarchy
        from row in child.Get<LayoutGroup>() != null ? Rows(child) : [child]
        select row;
}
