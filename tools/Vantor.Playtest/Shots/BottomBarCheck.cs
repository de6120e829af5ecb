/*
 * Checks the live scene for window frames whose lower edge falls inside a bottom bar that belongs
 * to another window. Problems first gathers the bars, then compares the foot of each live frame
 * with them in world space, leaving out windows that are still moving.
 */
namespace Vantor.Playtest;

/// <summary>Finds the frames of windows that end across a bottom bar, cutting its buttons in half.</summary>
public static class BottomBarCheck
{
    public static IEnumerable<string> Problems()
    {
        // A bar is found as the grandparent of its buttons, by name and exact size. Its buttons
        // all lead to the same node, so duplicates are dropped.
        var bars = Scene.Root.FindAllInChildren<Button>()
            .Select(button => button.Node.Parent?.Parent)
            .OfType<Node>()
            .Where(bar => bar.ActiveInHierarchy && bar.Name == "bottom"
                && bar.Size == new Vector2(Screen.ReferenceWidth, Space.BottomBar))
            .Distinct()
            .ToList();
        // The margin spares frames that end at the bar's edge: for a bar from 0 to 200 it is 10,
        // so a foot at 10 passes and one at 100 is a fault.
        return from image in Scene.Root.FindAllInChildren<Image>()
               where image.IsLive && image.Sprite == Surfaces.Frame && !IsOpening(image.Node)
               let foot = image.Node.ToWorld(image.Node.Rect.Min.WithZ(0)).Y
               from bar in bars
               where WindowOf(bar) != WindowOf(image.Node)
               let low = bar.ToWorld(bar.Rect.Min.WithZ(0)).Y
               let high = bar.ToWorld(bar.Rect.Max.WithZ(0)).Y
               let margin = (high - low) * 0.05f
               where foot > low + margin && foot < high - margin
               select $"The frame {image.Node} ends across the bottom bar {bar}, cutting its buttons in half";
    }

    /// <summary>Whether the node's window is still moving into its place.</summary>
    internal static bool IsOpening(Node node) => WindowOf(node)?.tweener is { IsActive: true };

    private static BaseWindow? WindowOf(Node node) => node.FindInParents<BaseWindow>();
}
