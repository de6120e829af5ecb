namespace Vantor.Playtest;

/// <summary>
/// Finds the damage numbers that stand under a control of a battle screen, which hides them, or that touch one of its
/// pills, such as a counter or a timer, whose figures they would seem to run into.
/// </summary>
public static class PerchCheck
{
    /// <summary>The room that a number keeps from a pill, in the game's units.</summary>
    private const float PillRoom = 4;

    /// <summary>The windows whose controls stand over the field.</summary>
    private static readonly string[] Huds =
        [nameof(BattleWindow), nameof(EventsBattleWindow), nameof(BottomWindow), nameof(EventsBottomWindow)];

    public static IEnumerable<string> Problems()
    {
        if (Scene.Root.Find("Main Camera")?.Get<Camera>() is not { } camera)
        {
            return [];
        }

        var controls = Controls().ToList();
        var room = PillRoom * Screen.Width / Screen.ReferenceWidth;
        var pills = Pills()
            .Select(pill => (pill.Node, Area: Rect.Between(pill.Area.Min - new Vector2(room), pill.Area.Max + new Vector2(room))))
            .ToList();
        return (from number in InSight()
                let label = number.Node.FindInChildren<Label>(false)!
                let ink = InkOnScreen(label, camera)
                from control in controls
                where control.Area.Overlaps(ink)
                select $"The damage number \"{label.Text}\" at {number.Perch} stands under {control.Node}")
            .Concat(
                from number in InSight()
                let label = number.Node.FindInChildren<Label>(false)!
                let ink = InkOnScreen(label, camera)
                from pill in pills
                where pill.Area.Overlaps(ink)
                select $"The damage number \"{label.Text}\" at {number.Perch} touches the pill {pill.Node}");
    }

    /// <summary>The pills of the battle screens that are shown, such as the counters and the timers, on the screen.</summary>
    public static IEnumerable<(Node Node, Rect Area)> Pills() =>
        from name in Huds
        let window = WindowMgr.Instance.GetWindow(name)
        where window is { Node.ActiveInHierarchy: true }
        from image in window.Node.FindAllInChildren<Image>(false)
        where image.IsLive && image.Sprite == Surfaces.Pill
        select (image.Node, OnScreen(image.Node));

    /// <summary>The numbers in sight that have taken their places, or are leaping to them.</summary>
    public static IEnumerable<NumberFlight> InSight() => Scene.Root.FindAllInChildren<NumberFlight>(false)
        .Where(number => number.Perch is not null && number.Node.Get<FadeGroup>() is { Alpha: > 0 });

    /// <summary>The shown buttons of the battle screens, with where they are on the screen.</summary>
    public static IEnumerable<(Node Node, Rect Area)> Controls() =>
        from name in Huds
        let window = WindowMgr.Instance.GetWindow(name)
        where window is { Node.ActiveInHierarchy: true }
        from button in window.Node.FindAllInChildren<Button>(false)
        where button.Node.Get<Graphic>() is { IsLive: true } || button.Node.Children.Any(part => part.Get<Graphic>() is { IsLive: true })
        select (button.Node, OnScreen(button.Node));

    /// <summary>Where the number's letters, with their outline, are seen on the screen.</summary>
    public static Rect InkOnScreen(Label label, Camera camera) => Bounds(label.Ink
        .SelectMany(ink => new[] { ink.Min, ink.Max })
        .Select(corner => camera.WorldToScreen(label.Node.ToWorld((corner / Sprite.UnitsPerWorldUnit).WithZ(0))).XY));

    public static Rect OnScreen(Node node) =>
        Bounds(new[] { node.Rect.Min, node.Rect.Max }.Select(corner => Screen.FromUi(node.ToWorld(corner.WithZ(0)))));

    private static Rect Bounds(IEnumerable<Vector2> points)
    {
        var all = points.ToList();
        return all.Count == 0 ? default : Rect.Between(all.Aggregate(Vector2.Min), all.Aggregate(Vector2.Max));
    }
}
