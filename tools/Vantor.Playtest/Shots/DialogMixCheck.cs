namespace Vantor.Playtest;

/// <summary>
/// Finds a window that stands over an open dialog without a dim between them, as a battle's banner over the settings
/// once was: the pictures of the two mix on the screen, and neither reads as the one to answer.
/// </summary>
public static class DialogMixCheck
{
    public static IEnumerable<string> Problems()
    {
        var open = WindowMgr.Instance.openList.Select(WindowMgr.Instance.GetWindow)
            .OfType<BaseWindow>()
            .Where(window => window.hasOpen && window.Node.ActiveInHierarchy && window.tweener is not { IsActive: true })
            .ToList();
        return from below in open
               where below.windowInfo.mask
               from above in open
               where above.Node.Parent == below.Node.Parent && above.Node.SiblingIndex > below.Node.SiblingIndex
                   && !IsDimmedBetween(below.Node, above.Node)
               let under = Pictures(below).ToList()
               where Pictures(above).Any(picture => under.Exists(other => other.Overlaps(picture)))
               select $"{above.Node} stands over the dialog {below.Node} with no dim between them: the two mix on the screen";
    }

    private static bool IsDimmedBetween(Node below, Node above) =>
        below.Parent!.Children.Skip(below.SiblingIndex + 1).Take(above.SiblingIndex - below.SiblingIndex - 1)
            .Any(node => node.Name == "Mask" && node.ActiveInHierarchy);

    /// <summary>Where the window draws pictures that show, but for the ones as large as the screen, such as its dims.</summary>
    private static IEnumerable<Rect> Pictures(BaseWindow window) =>
        from image in window.Node.FindAllInChildren<Image>()
        where image.IsLive && image.Sprite != null && image.Color.A > 0.05f
        let area = PerchCheck.OnScreen(image.Node)
        where area.Width < Screen.Size.X && area.Height < Screen.Size.Y
        select area;
}
