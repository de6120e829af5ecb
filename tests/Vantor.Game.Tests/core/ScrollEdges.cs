namespace Vantor.Tests;

/// <summary>What the edge of a scroll view shows at rest.</summary>
public static class ScrollEdges
{
    /// <summary>Asserts that the view at rest shows at least so many rows, and cuts none of them.</summary>
    public static void ShowWholeRows(Node scrollView, int atLeast)
    {
        var view = scrollView.Find("Viewport")!;
        var (bottom, top) = (view.ToWorld(view.Rect.Min.WithZ(0)).Y, view.ToWorld(view.Rect.Max.WithZ(0)).Y);
        var shown = view.Find("Content")!.Children.Where(cell => cell.ActiveInHierarchy)
            .Select(cell => (Top: cell.ToWorld(cell.Rect.Max.WithZ(0)).Y, Bottom: cell.ToWorld(cell.Rect.Min.WithZ(0)).Y))
            .Where(cell => cell.Top > bottom && cell.Bottom < top)
            .ToList();

        Assert.True(shown.Count >= atLeast, $"{shown.Count} cells shown");
        Assert.All(shown, cell => Assert.InRange(cell.Bottom, bottom - 0.5f, top + 0.5f));
    }
}
