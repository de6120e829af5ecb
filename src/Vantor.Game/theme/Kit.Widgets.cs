namespace Vantor;

// The game's own widgets: greyed-out looks, entrances, rays, tabs, links, step lists and the bottom bar's parts.
public static partial class Kit
{
    private const float EntranceTime = 0.22f;

    private static readonly Color GreyedCaption = Color.Rgb(0xDAD7E3);

    /// <summary>
    /// Gives an image or label both looks of a <see cref="UIStateChangeProxy"/>; colour it first. A button's face turns into
    /// the disabled one, and anything else turns grey or <paramref name="inactive"/>.
    /// </summary>
    public static Node Greyable(this Node node, Color? inactive = null)
    {
        var face = node.Get<Image>()?.Sprite;
        if (inactive == null && Enum.GetValues<ButtonKind>().Any(kind => Surfaces.Button(kind) == face))
        {
            return node.Swappable(face!, Surfaces.Button(ButtonKind.Disabled));
        }

        // Outlined text stands on dark or grey surfaces, where the usual grey could not be read.
        var isOutlined = node.Get<Label>() is { OutlineWidth: > 0 };
        var grey = inactive ?? (isOutlined ? GreyedCaption : UIStateChangeProxy.InactiveColor);
        node.Add(new UIStateChangeProxy
        {
            baseColor = [new(UIChangeState.InActive, grey)],
            useShadow = isOutlined,
            useOutline = isOutlined,
        }).InitColor();
        return node;
    }

    /// <summary>Gives an image a <see cref="UIStateChangeProxy"/> that exchanges its sprite.</summary>
    public static Node Swappable(this Node node, Sprite active, Sprite inactive) => node.With(new UIStateChangeProxy
    {
        changeType = UIChangeType.Sprite,
        baseColor = [new(UIChangeState.Active, Color.White, active), new(UIChangeState.InActive, Color.White, inactive)],
    });

    /// <summary>Each time this node is shown, its descendant at <paramref name="path"/> grows out of nothing.</summary>
    public static Node PopsIn(this Node node, string path, float delay = 0, float seconds = EntranceTime) =>
        node.WithEntrance(path, new WinAnimData { type = WinAnimType.Scale, startTime = delay, playTime = seconds });

    /// <summary>Slowly turning rays to put behind a prize.</summary>
    public static Node Rays(float size, Color color) => Art("", "Shop/rays", size).Tinted(color.WithAlpha(0.75f)).Spinning(24);

    /// <summary>The tab of a <see cref="BasePageView"/>, with "Active", "inActive", "inActive/lock" and "hint".</summary>
    public static Node TabButton(string name, string key, float width, float height = 72) =>
        Btn(name, ButtonKind.Menu, width, height,
            TabCaption("Active", key, width, height),
            TabCaption("inActive", key, width, height).Tinted(Palette.Grey)
                .With(Icon("lock", "lock", 34).Pin(Anchor.TopLeft, -12, -20)).Hidden(),
            RedDot());

    // One line, as a tab's name in two would be smaller than its neighbours' and reach the lip; it widens with its tab.
    private static Node TabCaption(string name, string key, float width, float height) =>
        Caption(name, key, TypeSize.Body, width - Space.L, height - Space.L)
            .Set<Label>(label => label.Wrap = false).At(0, ButtonLift).Stretched(new Vector2(width, height));

    /// <summary>A tab without a face of its own, so that the sign of the chosen one can slide behind it.</summary>
    public static Node SignTab(string name, string key, float width) =>
        TabButton(name, key, width).Tinted(Color.White.WithAlpha(0));

    /// <summary>A label that code fills with a text that has links. Links are pale, so put it on a dark surface.</summary>
    public static Node LinkText(string name, float size, float width, float height) =>
        Group(name, width, height).With(new HyperlinkText { FontSize = size });

    /// <summary>
    /// The "detailBG" of a <see cref="BaseLoopListStepPanel"/>. The children, such as the entry's template, come first in
    /// the content, before the row "Step". The rows stand at least <paramref name="gaps"/> apart, and as much further as
    /// makes the list end in the middle of a gap at its start, so that its edge cuts no row.
    /// </summary>
    public static Node StepList(
        float width, float height, float rowHeight, Vector2 gaps, bool growsUp, params IEnumerable<Node> children)
    {
        var start = growsUp ? Anchor.Bottom : Anchor.Top;
        var rows = new ColumnLayout { Spacing = RowGap(height - (2 * Space.XS), rowHeight, gaps.Y), Alignment = start, Padding = Space.L };
        var list = ScrollList("Scroll View", width, height, rows, [.. children, Row("Step", gaps.X).Sized(width, rowHeight)]);
        var content = list.Get<ScrollView>()!.Content;
        content.Get<SizeFitter>()!.Destroy();
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (start with { X = 0 }, start with { X = 1 }, start);
        return Backdrop("detailBG", Surfaces.Well, list.Fill(Space.XS)).Sized(width, height);
    }

    /// <summary>The gap, of at least <paramref name="least"/>, at which whole rows and half a gap fill the view.</summary>
    private static float RowGap(float view, float rowHeight, float least)
    {
        var room = view - Space.L;
        var rows = MathF.Floor((room + (least / 2)) / (rowHeight + least));
        return rows < 1 ? least : (room - (rows * rowHeight)) / (rows - 0.5f);
    }

    /// <summary>The dark band along the foot of the screen that page buttons stand on.</summary>
    public static Node BottomBar(string name, params IEnumerable<Node> children) =>
        Solid(name, Palette.Bar, [Solid("", Palette.Ink).Sized(Screen.ReferenceWidth, Space.XS).Pin(Anchor.Top), .. children])
            .Blocking().Sized(Screen.ReferenceWidth, Space.BottomBar).Pin(Anchor.Bottom);

    /// <summary>A page button of a bottom bar, with "icon", "hint", "Lock" and "Lock/Image".</summary>
    public static Node BarButton(string name, string icon, float width = 142) =>
        Btn(name, ButtonKind.Menu, width, Space.BottomBar - Space.M,
            Icon("icon", icon, 66).At(0, ButtonLift), LockCover(), RedDot());

    /// <summary>The button that lies over a bar's selected page, and closes it.</summary>
    public static Node BarHighlight(string name = "Selected") =>
        Btn(name, ButtonKind.Close, 142, Space.BottomBar - Space.M, Icon("", "close", 54).At(0, ButtonLift)).Hidden();

    private static Node WithEntrance(this Node node, string path, WinAnimData entrance)
    {
        entrance.rectTr = Util.GetChildControl<Node>(node, path);
        node.GetOrAdd<WinAnimProxy>().animDataList.Add(entrance);
        return node;
    }
}
