namespace Vantor.Playtest;

/// <summary>
/// Finds a guide's dialog that lies over what it speaks of: the control that the spotlight asks the player to tap, or one
/// that its line names.
/// </summary>
public static class GuideCheck
{
    public static IEnumerable<string> Problems()
    {
        if (WindowMgr.Instance.GetWindow(nameof(DialogWindow)) is not DialogWindow { hasOpen: true } dialog)
        {
            return [];
        }

        var drawn = new[] { "Root/fade/dialog", "Root/charGuide", "Root/minerGuide/minerGuide" }
            .Select(path => dialog.Node.Find(path)!)
            .Where(part => part.ActiveInHierarchy)
            .Select(part => (Part: part, Area: ScrollEdgeCheck.WorldRect(part, part.Rect)))
            .ToList();
        return
            from target in Targets(dialog)
            let area = ScrollEdgeCheck.WorldRect(target.Node, target.Node.Rect)
            from part in drawn
            where part.Area.Overlaps(area)
            select $"the guide's {part.Part.Name} lies over {target.What} {target.Node}";
    }

    private static IEnumerable<(Node Node, string What)> Targets(DialogWindow dialog)
    {
        if (WindowMgr.Instance.GetWindow(nameof(UnlockSystemMaskWindow)) is UnlockSystemMaskWindow
            { hasOpen: true, hasClick: false, AsksForTap: true } spotlight)
        {
            yield return (spotlight.Node.Find("Root/Button")!, "the spotlight");
        }

        foreach (var control in dialog.Names.Where(control => control.ActiveInHierarchy))
        {
            yield return (control, "what its line names,");
        }
    }
}
