namespace Vantor.Playtest;

/// <summary>
/// Finds a guide's dialog that lies over what it speaks of: the control that the spotlight asks the player to tap, or one
/// that its line names.
/// </summary>
public static class GuideCheck
{
    private static readonly string[] Parts = ["Root/fade/dialog", "Root/charGuide", "Root/minerGuide/minerGuide"];

    private static DialogWindow? Dialog => WindowMgr.Instance.GetWindow(nameof(DialogWindow)) as DialogWindow;

    public static IEnumerable<string> Problems() =>
        from target in Targets()
        from part in Drawn()
        where part.Area.Overlaps(AreaOf(target.Node))
        select $"the guide's {part.Node.Name} lies over {target.What} {target.Node}";

    /// <summary>Whether the box or the speaker of a guide's dialog on the screen lies over a control.</summary>
    public static bool Covers(Node control) => Drawn().Any(part => part.Area.Overlaps(AreaOf(control)));

    private static IEnumerable<(Node Node, Rect Area)> Drawn() =>
        from path in Dialog is { hasOpen: true } ? Parts : []
        let part = Dialog!.Node.Find(path)!
        where part.ActiveInHierarchy
        select (part, AreaOf(part));

    private static IEnumerable<(Node Node, string What)> Targets()
    {
        if (WindowMgr.Instance.GetWindow(nameof(UnlockSystemMaskWindow)) is UnlockSystemMaskWindow
            { hasOpen: true, hasClick: false, AsksForTap: true } spotlight)
        {
            yield return (spotlight.Node.Find("Root/Button")!, "the spotlight");
        }

        foreach (var control in Dialog?.Names.Where(control => control.ActiveInHierarchy) ?? [])
        {
            yield return (control, "what its line names,");
        }
    }

    private static Rect AreaOf(Node node) => ScrollEdgeCheck.WorldRect(node, node.Rect);
}
