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

    /// <summary>
    /// Finds the titles and names that a guide's dialog box or the ring of its spotlight cuts across, so that a player reads
    /// half of one. What they cover whole, or what the spotlight shows whole, they may.
    /// </summary>
    public static IEnumerable<string> CutTexts()
    {
        var covers = Covering().ToList();
        var shown = WindowsShown();
        if (covers.Count == 0 || shown.Count == 0)
        {
            return [];
        }

        return from label in Scene.Root.FindAllInChildren<Label>()
               where label.IsLive && label.Text.Length > 0 && label.FontSize >= TypeSize.Heading && label.Node.ActiveInHierarchy
                   && label.Node.FindInParents<BaseWindow>() is { } window && shown.Contains(window)
               let ink = Bounds(label.Ink.Select(ink => ScrollEdgeCheck.WorldRect(label.Node, ink)).ToList())
               where ink is { Width: > 0 }
                   && !covers.Exists(cover => Within(ink, cover.Area) || (cover.Hole is { } hole && Within(ink, hole)))
               let cut = covers.Find(cover => cover.Area.Overlaps(ink))
               where cut.What is not null
               select $"the guide's {cut.What} cuts across the text \"{label.Text}\" in {label.Node}";
    }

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

    /// <summary>The dialog's box and its Skip button, and the spotlight's ring with the hole inside it.</summary>
    private static IEnumerable<(string What, Rect Area, Rect? Hole)> Covering()
    {
        if (Dialog is { hasOpen: true } dialog && dialog.Node.Find("Root/fade/dialog") is { ActiveInHierarchy: true } box)
        {
            yield return ("dialog", AreaOf(box), null);
            yield return ("Skip button", AreaOf(box.Find("Skip")!), null);
        }

        if (WindowMgr.Instance.GetWindow(nameof(UnlockSystemMaskWindow)) is UnlockSystemMaskWindow { hasOpen: true } spotlight)
        {
            var hole = AreaOf(spotlight.Node.Find("Root/Button")!);
            var ring = AreaOf(spotlight.Node.Find("Root/imgMask")!.Children[^1]);
            yield return ("spotlight", ring, hole);
        }
    }

    /// <summary>
    /// The windows that the guide speaks of, which the player reads around it: the one that the spotlight shines on, or else
    /// those of the controls that its line names. Windows beneath them are hidden where they lie under them.
    /// </summary>
    private static List<BaseWindow> WindowsShown()
    {
        var named = (Dialog?.Names ?? []).Select(control => control.FindInParents<BaseWindow>()).OfType<BaseWindow>();
        if (WindowMgr.Instance.GetWindow(nameof(UnlockSystemMaskWindow)) is not UnlockSystemMaskWindow { hasOpen: true } spotlight)
        {
            return [.. named.Distinct()];
        }

        var point = TestGame.PointOf(spotlight.Node.Find("Root/Button")!);
        return [.. (from layer in (WindowType[])[WindowType.Modal, WindowType.Normal]
                    let hit = Pointer.HitTest(UIRootTwoD.Instance.GetLayer(layer)!, point)
                    where hit is not null
                    select hit.FindInParents<BaseWindow>()).OfType<BaseWindow>().Take(1)];
    }

    private static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.Y >= outer.Y - 0.5f && inner.YMax <= outer.YMax + 0.5f;

    private static Rect Bounds(List<Rect> rects) => rects.Count == 0
        ? default
        : Rect.Between(
            rects.Select(rect => rect.Min).Aggregate(Vector2.Min), rects.Select(rect => rect.Max).Aggregate(Vector2.Max));
}
