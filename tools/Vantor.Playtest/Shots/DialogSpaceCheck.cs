namespace Vantor.Playtest;

/// <summary>
/// Finds a dialog that the kit stacks on its paper whose space between its last line of text, or its last picture, and the top of the
/// buttons at its foot is not the one that every such dialog keeps there, whatever the number of its lines.
/// </summary>
public static class DialogSpaceCheck
{
    /// <summary>How far the space may differ from the kit's, for the rounding of lines and pictures to whole pixels.</summary>
    public const float Allowance = 4;

    public static IEnumerable<string> Problems() =>
        from found in Spaces()
        where MathF.Abs(found.Space - Kit.SpaceAboveButtons) > Allowance
        select $"{found.Dialog} leaves {found.Space:0} above its buttons, under {found.Above}, where the kit leaves "
            + $"{Kit.SpaceAboveButtons}: the space above a dialog's buttons is the same whatever it holds";

    /// <summary>
    /// Each stacked dialog on the screen that ends in a row of buttons, the space above them, and what lies nearest above
    /// it: the box of a text's last line, whatever letters it holds, or a picture.
    /// </summary>
    public static IEnumerable<(Node Dialog, float Space, Node Above)> Spaces() =>
        from frame in Scene.Root.FindAllInChildren<Image>()
        where frame.IsLive && frame.Sprite == Surfaces.Frame && frame.Node.Get<ColumnLayout>() != null
            && frame.Node.Children.Any(child => child.Get<Image>()?.Sprite == Surfaces.Paper)
        let foot = frame.Node.Children.LastOrDefault(child => child.ActiveInHierarchy && child.Get<IgnoreLayout>() == null)
        where foot != null && Kit.IsButtonRow(foot)
        let top = In(frame.Node, foot, foot.Rect).YMax
        let above = Contents(frame.Node, foot).Where(content => content.Area.Y >= top - 1).ToList()
        where above.Count > 0
        let last = above.MinBy(content => content.Area.Y)
        select (frame.Node, last.Area.Y - top, last.Node);

    /// <summary>
    /// What the dialog shows, but for its frame, its paper and its buttons, in the dialog's space: the box of each line of a
    /// text, and each picture as far as a list's viewport lets it show.
    /// </summary>
    private static IEnumerable<(Node Node, Rect Area)> Contents(Node dialog, Node buttons)
    {
        foreach (var graphic in dialog.FindAllInChildren<Graphic>(false))
        {
            if (!graphic.IsLive || graphic.Node == dialog || graphic.Color.A < 0.05f || IsUnder(graphic.Node, buttons))
            {
                continue;
            }

            var areas = graphic switch
            {
                Label label => label.Glyphs.Select(glyph => glyph.Rect).ToList(),
                Image { Sprite: { } sprite } image when sprite != Surfaces.Paper => [LabelCheck.DrawnArea(image)],
                _ => [],
            };
            var view = graphic.Node.FindInParents<Mask>() is { } mask ? In(dialog, mask.Node, mask.Node.Rect) : (Rect?)null;
            foreach (var area in areas.Select(area => In(dialog, graphic.Node, area)))
            {
                var shown = view is { } cut ? Rect.Between(Vector2.Max(area.Min, cut.Min), Vector2.Min(area.Max, cut.Max)) : area;
                if (shown.Width > 0 && shown.Height > 0)
                {
                    yield return (graphic.Node, shown);
                }
            }
        }
    }

    private static bool IsUnder(Node node, Node parent)
    {
        for (Node? step = node; step != null; step = step.Parent)
        {
            if (step == parent)
            {
                return true;
            }
        }

        return false;
    }

    private static Rect In(Node dialog, Node node, Rect area)
    {
        var corners = new[] { area.Min, area.Max }.Select(corner => dialog.ToLocal(node.ToWorld(corner.WithZ(0))).XY).ToList();
        return Rect.Between(Vector2.Min(corners[0], corners[1]), Vector2.Max(corners[0], corners[1]));
    }
}
