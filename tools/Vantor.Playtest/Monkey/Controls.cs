namespace Vantor.Playtest;

/// <summary>Finds what can be tapped on the screen.</summary>
internal static class Controls
{
    /// <summary>Every control that is shown, though it may be covered or scrolled away.</summary>
    public static IEnumerable<Node> Shown() => Scene.Root.FindAllInChildren<IPointerHandler>()
        .Cast<Component>()
        .Where(control => control.Enabled)
        .Select(control => control.Node);

    public static bool IsInReach(Node control)
    {
        var point = TestGame.PointOf(control);
        return point.X >= 0 && point.X <= Screen.Width && point.Y >= 0 && point.Y <= Screen.Height && TestGame.CanTap(control);
    }
}
