namespace Vantor.Playtest;

/// <summary>
/// Finds the frames of windows whose top or foot lies across the stage bar of a battle screen, cutting its dots and the
/// boss's icon in half. A frame may stop below the bar or cover it whole; a bar that has slid off the screen is not seen.
/// </summary>
public static class StageBarCheck
{
    public static IEnumerable<string> Problems()
    {
        var bars = Scene.Root.FindAllInChildren<Image>()
            .Select(image => image.Node)
            .Where(bar => bar.Name == "stagePercent" && bar.Find("boss") != null && bar.ActiveInHierarchy)
            .Select(bar => (Bar: bar, Area: Extent(bar)))
            .Where(bar => bar.Area.YMax <= Screen.ReferenceHeight / 2f)
            .ToList();
        return from image in Scene.Root.FindAllInChildren<Image>()
               where image.IsLive && image.Sprite == Surfaces.Frame && !BottomBarCheck.IsOpening(image.Node)
               let frame = ScrollEdgeCheck.WorldRect(image.Node, image.Node.Rect)
               from bar in bars
               where WindowOf(bar.Bar) != WindowOf(image.Node) && frame.X < bar.Area.XMax && frame.XMax > bar.Area.X
               let margin = bar.Area.Height * 0.05f
               let edge = Across(frame.YMax, bar.Area, margin) ? "top" : Across(frame.Y, bar.Area, margin) ? "foot" : null
               where edge != null
               select $"The {edge} of the frame {image.Node} lies across the stage bar {bar.Bar}, cutting its dots in half";
    }

    /// <summary>The bar with its dots and the boss's icon, which stand out above and below it.</summary>
    private static Rect Extent(Node bar)
    {
        var parts = new[] { bar, bar.Find("boss")! }.Concat(bar.Find("group")!.Children)
            .Where(part => part.ActiveInHierarchy)
            .Select(part => ScrollEdgeCheck.WorldRect(part, part.Rect))
            .ToList();
        return Rect.Between(parts.Select(part => part.Min).Aggregate(Vector2.Min), parts.Select(part => part.Max).Aggregate(Vector2.Max));
    }

    private static bool Across(float edge, Rect bar, float margin) => edge > bar.Y + margin && edge < bar.YMax - margin;

    private static BaseWindow? WindowOf(Node node) => node.FindInParents<BaseWindow>();
}
