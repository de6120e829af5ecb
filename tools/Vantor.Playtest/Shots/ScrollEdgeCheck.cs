namespace Vantor.Playtest;

/// <summary>
/// Finds the lists that, at rest at their start, cut a line of text through its letters at their edge, so that a player
/// sees half a line: such a list should end between its rows. A list that the player has moved may stop anywhere.
/// </summary>
public static class ScrollEdgeCheck
{
    /// <summary>How far letters may cross the edge, for rounding.</summary>
    private const float Slack = 0.5f;

    public static IEnumerable<string> Problems() =>
        from scroll in Scene.Root.FindAllInChildren<ScrollView>()
        where scroll.IsLive && scroll.Node.ActiveInHierarchy
        let view = WorldRect(scroll.Viewport, scroll.Viewport.Rect)
        where AtStart(scroll, view)
        let cut = (
            from label in scroll.Content.FindAllInChildren<Label>()
            where label.IsLive && label.Text.Length > 0 && label.Node.FindInParents<ScrollView>() == scroll
            let edge = CutEdge(label, view)
            where edge != null
            select (Label: label, Edge: edge)).FirstOrDefault()
        where cut.Label != null
        select $"the {cut.Edge} edge of the list {scroll.Node} cuts the line of \"{cut.Label.Text}\" in {cut.Label.Node}";

    /// <summary>
    /// Finds the upright lists that the game has placed, at their start or by a jump, or that rest at either end of their
    /// scrolling, where the player leaves them as often as not, whose edge cuts one of their rows, so that a player sees half
    /// a row or half of the title that a jump was to show.
    /// </summary>
    public static IEnumerable<string> CutRows() =>
        from scroll in Scene.Root.FindAllInChildren<ScrollView>()
        where scroll.IsLive && scroll.Node.ActiveInHierarchy && scroll.Vertical
        let view = WorldRect(scroll.Viewport, scroll.Viewport.Rect)
        where !scroll.MovedByPlayer || AtAnEnd(scroll, view)
        let cut = (
            from row in scroll.Rows()
            let area = WorldRect(row, row.Rect)
            where area.Y < view.YMax && area.YMax > view.Y
            let edge = Crosses(area.Y, area.YMax, view.YMax) ? "top" : Crosses(area.Y, area.YMax, view.Y) ? "bottom" : null
            where edge != null
            select (Row: row, Edge: edge)).FirstOrDefault()
        where cut.Row != null
        select $"the {cut.Edge} edge of the list {scroll.Node} cuts its row {cut.Row}";

    /// <summary>Whether the list shows the start of its content: the top of an upright one, the left of a sideways one.</summary>
    private static bool AtStart(ScrollView scroll, Rect view)
    {
        var content = WorldRect(scroll.Content, scroll.Content.Rect);
        return (!scroll.Vertical || MathF.Abs(content.YMax - view.YMax) <= Slack)
            && (!scroll.Horizontal || MathF.Abs(content.X - view.X) <= Slack);
    }

    /// <summary>Whether an upright list that scrolls rests at its top or at its bottom.</summary>
    private static bool AtAnEnd(ScrollView scroll, Rect view)
    {
        var content = WorldRect(scroll.Content, scroll.Content.Rect);
        return content.Height > view.Height + Slack
            && (MathF.Abs(content.YMax - view.YMax) <= Slack || MathF.Abs(content.Y - view.Y) <= Slack);
    }

    /// <summary>The edge of the view that runs through one of the label's letters, if any.</summary>
    private static string? CutEdge(Label label, Rect view)
    {
        foreach (var ink in label.Ink.Select(ink => WorldRect(label.Node, ink)))
        {
            if (Crosses(ink.Y, ink.YMax, view.Y))
            {
                return "bottom";
            }

            if (Crosses(ink.Y, ink.YMax, view.YMax))
            {
                return "top";
            }

            if (Crosses(ink.X, ink.XMax, view.X))
            {
                return "left";
            }

            if (Crosses(ink.X, ink.XMax, view.XMax))
            {
                return "right";
            }
        }

        return null;
    }

    private static bool Crosses(float low, float high, float edge) => low < edge - Slack && high > edge + Slack;

    /// <summary>Where a rectangle of a node lies on the screen.</summary>
    internal static Rect WorldRect(Node node, Rect rect)
    {
        var (min, max) = (node.ToWorld(rect.Min.WithZ(0)).XY, node.ToWorld(rect.Max.WithZ(0)).XY);
        return Rect.Between(Vector2.Min(min, max), Vector2.Max(min, max));
    }
}
