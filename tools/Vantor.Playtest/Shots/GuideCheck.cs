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
               let ink = InkOf(label)
               where ink is { Width: > 0 }
                   && !covers.Exists(cover => Within(ink, cover.Area) || (cover.Hole is { } hole && Within(ink, hole)))
               let cut = covers.Find(cover => cover.Area.Overlaps(ink))
               where cut.What is not null
               select $"the guide's {cut.What} cuts across the text \"{label.Text}\" in {label.Node}";
    }

    /// <summary>
    /// Finds what the guide's speaker, where she stands out of the box, hides of what the player reads or taps: a heading or
    /// a button of the window that the guide speaks of, or a counter or badge (a text with a figure in it) anywhere on the
    /// screen, of which the box hides nothing already. The box may lie over much, but not over that window's own title or
    /// close button.
    /// </summary>
    public static IEnumerable<string> Hidden()
    {
        var parts = Drawn().ToList();
        var shown = WindowsShown();
        if (parts.Count == 0 || shown.Count == 0)
        {
            return [];
        }

        var box = parts.Find(part => part.Node.Name == "dialog").Area;
        var speaker = parts.Where(part => part.Node.Name != "dialog").SelectMany(part => Minus(part.Area, box)).ToList();
        var labels = Scene.Root.FindAllInChildren<Label>()
            .Where(label => label.IsLive && label.Text.Length > 0 && label.Node.ActiveInHierarchy)
            .Select(label => (label.Node, Window: label.Node.FindInParents<BaseWindow>(), Label: label))
            .Where(label => label.Window is not null && label.Window is not DialogWindow && OnTop(label.Node, label.Window))
            .ToList();
        var buttons = Scene.Root.FindAllInChildren<Button>()
            .Where(button => button.Node.ActiveInHierarchy && !IsBackdrop(button.Node)
                && button.Node.FindInParents<BaseWindow>() is { } window
                && shown.Contains(window))
            .Select(button => button.Node).ToList();

        var read = from label in labels
                   let heading = label.Label.FontSize >= TypeSize.Heading && shown.Contains(label.Window!)
                   where heading || label.Label.Text.Any(char.IsDigit)
                   select (label.Node, What: heading ? $"the heading \"{label.Label.Text}\"" : $"the counter \"{label.Label.Text}\"");
        var frame = from label in labels
                    where label.Label.FontSize >= TypeSize.Title && shown.Contains(label.Window!)
                    select (label.Node, What: $"the title \"{label.Label.Text}\"");
        var closes = buttons.Where(button => button.Name.Contains("close", StringComparison.OrdinalIgnoreCase)).ToList();

        return (from target in read.Concat(buttons.Select(button => (Node: button, What: "the button")))
                let area = target.Node.Get<Label>() is { } label ? InkOf(label) : AreaOf(target.Node)
                where area is { Width: > 0 } && !area.Overlaps(box) && speaker.Exists(part => part.Overlaps(area))
                select $"the guide's speaker stands over {target.What} {target.Node}")
            .Concat(
                from target in frame.Concat(closes.Select(button => (Node: button, What: "the close button")))
                where AreaOf(target.Node).Overlaps(box)
                select $"the guide's dialog hides {target.What} {target.Node} of the window it speaks of")
            .Distinct();
    }

    /// <summary>A button under the whole of a dialog that closes it at a tap beside the dialog.</summary>
    private static bool IsBackdrop(Node button)
    {
        var (area, screen) = (AreaOf(button), AreaOf(button.FindInParents<BaseWindow>()!.Node));
        return area.Width * area.Height > screen.Width * screen.Height / 2;
    }

    /// <summary>Whether the window of a node is the topmost one at its middle, so that the node is on show.</summary>
    private static bool OnTop(Node node, BaseWindow window) =>
        TopWindowAt(TestGame.PointOf(node)) is not { } top || top == window;

    /// <summary>The window that takes a tap at a point, of those that the guide may point into.</summary>
    private static BaseWindow? TopWindowAt(Vector2 point) =>
        (from layer in (WindowType[])[WindowType.Modal, WindowType.Normal]
         let hit = Pointer.HitTest(UIRootTwoD.Instance.GetLayer(layer)!, point)
         where hit is not null
         select hit.FindInParents<BaseWindow>()).OfType<BaseWindow>().FirstOrDefault();

    /// <summary>The pieces of a rectangle that lie outside another: above, below, left and right of it.</summary>
    private static IEnumerable<Rect> Minus(Rect area, Rect cut)
    {
        if (!area.Overlaps(cut))
        {
            yield return area;
            yield break;
        }

        var (bottom, top) = (MathF.Max(area.Y, cut.Y), MathF.Min(area.YMax, cut.YMax));
        Rect[] pieces =
        [
            Rect.Between(new Vector2(area.X, top), area.Max), Rect.Between(area.Min, new Vector2(area.XMax, bottom)),
            Rect.Between(new Vector2(area.X, bottom), new Vector2(cut.X, top)),
            Rect.Between(new Vector2(cut.XMax, bottom), new Vector2(area.XMax, top)),
        ];
        foreach (var piece in pieces.Where(piece => piece is { Width: > 0.5f, Height: > 0.5f }))
        {
            yield return piece;
        }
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

    private static Rect InkOf(Label label) => Bounds(label.Ink.Select(ink => ScrollEdgeCheck.WorldRect(label.Node, ink)).ToList());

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

        return TopWindowAt(TestGame.PointOf(spotlight.Node.Find("Root/Button")!)) is { } window ? [window] : [];
    }

    private static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.Y >= outer.Y - 0.5f && inner.YMax <= outer.YMax + 0.5f;

    private static Rect Bounds(List<Rect> rects) => rects.Count == 0
        ? default
        : Rect.Between(
            rects.Select(rect => rect.Min).Aggregate(Vector2.Min), rects.Select(rect => rect.Max).Aggregate(Vector2.Max));
}
