namespace Vantor;

// Buttons, bars, marks, dialogs, pages and lists.
public static partial class Kit
{
    /// <summary>The margins of a dialog's or page's paper. Content goes a little further in.</summary>
    public static readonly Edges PaperMargins = new(Space.FrameMargin, Space.TitleBar, Space.FrameMargin, Space.FrameMargin);

    /// <summary>How far above its middle a button's face is centred, because of the lip.</summary>
    public const float ButtonLift = 4;

    /// <summary>Makes any node a button.</summary>
    public static Node Clickable(this Node node) => node.With(new Button { TargetGraphic = node.Get<Graphic>() });

    /// <summary>An invisible button as large as its parent.</summary>
    public static Node TapCatcher(string name) => Layer(name).With(new Button { PressedScale = 1 });

    /// <summary>A coloured button with any content.</summary>
    public static Node Btn(string name, ButtonKind kind, float width, float height, params IEnumerable<Node> children) =>
        Panel(name, Surfaces.Button(kind), width, height, children).Clickable();

    /// <summary>A button with one label, which is a caption for a key and is left for code to fill without one.</summary>
    public static Node TextButton(
        string name, string? key, ButtonKind kind, float width = 270, float height = 92, string label = "name") =>
        Btn(name, kind, width, height,
            CaptionOrText(label, key, MathF.Min(TypeSize.Button, height * 0.4f), width - Space.L, height - Space.L)
                .At(0, ButtonLift));

    /// <summary>Lets a <see cref="TextButton"/>'s caption widen with it, as a <see cref="SharedRow"/> gives it room.</summary>
    public static Node ForSharedRow(this Node button, string label = "name")
    {
        Util.GetChildControl<Node>(button, label).Stretched(button.Size);
        return button;
    }

    /// <summary>A square button with one of the general icons as its child "icon".</summary>
    public static Node IconButton(string name, string icon, ButtonKind kind = ButtonKind.Other, float size = 72) =>
        Btn(name, kind, size, size, Icon("icon", icon, size * 0.66f).At(0, ButtonLift));

    /// <summary>The red cross on a dialog's top right corner.</summary>
    public static Node CloseButton(string name = "close") =>
        IconButton(name, "close", ButtonKind.Close, 78).Pin(Anchor.TopRight, -4, -22).Floating();

    /// <summary>A trough with a filled image and, if it is named, a label over both.</summary>
    public static Node ProgressBar(
        string name, float width, float height, Color color, string fill = "fill", string? label = null)
    {
        var bar = Backdrop(name, Surfaces.Trough, Backdrop(fill, Surfaces.BarFill).Fill(4).Tinted(color)).Sized(width, height);
        var size = Math.Clamp(height * 0.66f, TypeSize.Floor, TypeSize.Body);
        return label == null ? bar : bar.With(Text(label, size, width - Space.M, MathF.Max(height, size)));
    }

    /// <summary>The "mask/percent" that fills a trough.</summary>
    public static Node PercentFill(Color color) =>
        Layer("mask", Backdrop("percent", Surfaces.BarFill).Tinted(color)).Fill(Space.XS);

    /// <summary>The mark on a control's top right corner that something waits there. It starts hidden.</summary>
    public static Node RedDot(string name = "hint") =>
        Backdrop(name, Surfaces.RedDot).Sized(26, 26).Pin(Anchor.TopRight, -5, -5).Floating().Hidden();

    /// <summary>A dark cover with a padlock over a locked control.</summary>
    public static Node LockCover(string name = "Lock", float size = 44, string icon = "Image") =>
        Backdrop(name, Surfaces.Rounded, Icon(icon, "lock", size)).Tinted(Palette.Dim).Floating();

    /// <summary>The line around a selected cell, edged with ink so that it shows on paper. It starts hidden.</summary>
    public static Node SelectionRing(string name, Color? colour = null) =>
        Backdrop(name, Surfaces.Selection, Backdrop("", Surfaces.Selection).Fill(3).Tinted(colour ?? Color.White))
            .Tinted(Palette.Ink).Fill(-8).Floating().Hidden();

    /// <summary>
    /// How far a text on an item's frame keeps from its sides and its foot, so that its letters clear the outline and its
    /// round corners.
    /// </summary>
    public const float OnTile = 11;

    /// <summary>An item's frame with its halo. Code tints it, or gives it one of <see cref="Surfaces.Rank"/>.</summary>
    public static Node RankFrame(string name, float size, params IEnumerable<Node> children) =>
        Backdrop(name, Surfaces.RankFrame, Backdrop("", Surfaces.Disc).Fill(size * 0.14f).Tinted(Color.White.WithAlpha(0.3f)))
            .Sized(size, size).With(children);

    /// <summary>A dialog with the label "title", the button "close" and the children, all directly under the frame.</summary>
    public static Node Dialog(string name, string? titleKey, float height, params IEnumerable<Node> children) =>
        DialogFrame(name, height, [Title("title", titleKey), .. children, CloseButton()]);

    /// <summary>A dialog's frame and paper alone, for one whose title or close button has another name or place.</summary>
    public static Node DialogFrame(string name, float height, params IEnumerable<Node> children) =>
        Panel(name, Surfaces.Frame, Space.DialogWidth, height, [Backdrop("", Surfaces.Paper).Fill(PaperMargins), .. children]);

    /// <summary>The heading in a frame's title bar: a caption for a key, or a label for code to fill.</summary>
    public static Node Title(string name, string? key) =>
        CaptionOrText(name, key, TypeSize.Title, 500, 56).Pin(Anchor.Top, 0, 20);

    /// <summary>A frame with paper that is as wide as the screen and stands on the bottom bar, which it leaves free.</summary>
    public static Node Page(string name, float height, params IEnumerable<Node> children) =>
        DialogFrame(name, height, children).Sized(Screen.ReferenceWidth, height).Pin(Anchor.Bottom, 0, Space.BottomBar);

    /// <summary>
    /// A scroll view whose "Viewport/Content" arranges the children with a layout: sideways for a row, and up and down for
    /// a column or a grid.
    /// </summary>
    public static Node ScrollList(string name, float width, float height, LayoutGroup layout, params IEnumerable<Node> children)
    {
        var sideways = layout is RowLayout;
        var content = Group("Content", children).With(layout).With(new SizeFitter { FitWidth = sideways, FitHeight = !sideways })
            .SharingTypeSize();
        content.AnchorMin = sideways ? Anchor.BottomLeft : Anchor.TopLeft;
        content.AnchorMax = sideways ? Anchor.TopLeft : Anchor.TopRight;
        content.Pivot = sideways ? Anchor.Left : Anchor.Top;
        return Group(name, width, height, Layer("Viewport", content).Masked())
            .With(new ScrollView { Content = content, Horizontal = sideways, Vertical = !sideways });
    }
}
