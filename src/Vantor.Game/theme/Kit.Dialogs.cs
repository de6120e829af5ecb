namespace Vantor;

public static partial class Kit
{
    /// <summary>
    /// The space between a fitted dialog's last line of text, or its last picture, and the top of the buttons at its foot,
    /// whatever the number of its lines.
    /// </summary>
    public const float SpaceAboveButtons = Space.XL;

    private const float DialogGap = Space.M;

    /// <summary>The margin of a fitted dialog's frame around what it stacks, but for its title bar.</summary>
    private const float Side = (Space.DialogWidth - Space.DialogContent) / 2;

    /// <summary>
    /// Stands a dialog on the bottom bar, for one so tall that centred, its foot would run across the bar's buttons.
    /// </summary>
    public static Node OnBottomBar(this Node dialog) => dialog.Pin(Anchor.Bottom, 0, Space.BottomBar + Space.S);

    /// <summary>
    /// A dialog that stacks its children and is as high as those that are shown. Its heading is "title/name". Where the
    /// last of them is a button or a row of buttons, it keeps <see cref="SpaceAboveButtons"/> above it.
    /// </summary>
    public static Node FittedDialog(string name, string? titleKey, params IEnumerable<Node> children)
    {
        var content = children.ToList();
        var foot = content.FindLastIndex(child => child.Get<IgnoreLayout>() == null);
        if (foot > 0 && IsButtonRow(content[foot]) && content.Take(foot).Any(child => child.Get<IgnoreLayout>() == null))
        {
            content.Insert(foot, Group("", 0, SpaceAboveButtons - (2 * DialogGap)));
        }

        var paper = Backdrop("", Surfaces.Paper).Fill(PaperMargins).Floating();
        return Column(name, DialogGap, [paper, Layer("title", Title("name", titleKey)).Floating(), .. content])
            .Padded(new Edges(Side, Space.TitleBar + Space.L, Side, Side))
            .With(new Image { Sprite = Surfaces.Frame, CatchesPointer = true });
    }

    /// <summary>
    /// Buttons side by side at a fitted dialog's foot that stay children of the dialog itself, where a window binds them
    /// there, or where one of them hides and the dialog keeps its size: the stack keeps a room as high as they are, and
    /// they stand on it. They come last among the dialog's children.
    /// </summary>
    public static IEnumerable<Node> FootButtons(float gap, params Node[] buttons)
    {
        var x = -(buttons.Sum(button => button.Size.X) + (gap * (buttons.Length - 1))) / 2;
        List<Node> foot = [Group("", Space.DialogContent, buttons.Max(button => button.Size.Y)).With(new ButtonPlace())];
        foreach (var button in buttons)
        {
            foot.Add(button.Floating().Pin(Anchor.Bottom, x + (button.Size.X / 2), Side));
            x += button.Size.X + gap;
        }

        return foot;
    }

    /// <summary>
    /// A button, or a row of them, or a column of buttons and rows, with a face of a button or a <see cref="ButtonPlace"/>
    /// where one of them stands in for another, or the room that buttons stand on.
    /// </summary>
    public static bool IsButtonRow(Node node) =>
        IsButton(node) || (node.Children.Count > 0 && node.Children.All(child =>
            IsButton(child) || (child.Children.Count > 0 && child.Children.All(IsButton))));

    private static bool IsButton(Node node) =>
        node.Get<Button>() != null || node.Get<ButtonPlace>() != null
        || node.Get<Image>()?.Sprite is { } sprite && Enum.GetValues<ButtonKind>().Any(kind => Surfaces.Button(kind) == sprite);

    /// <summary>
    /// A fitted dialog's paragraph in ink: as high as its lines, between the least and the most given, past which it
    /// shrinks, and with its last line on its foot, so that it keeps the dialog's space above the buttons. What the least
    /// leaves over stands above the text.
    /// </summary>
    public static Node DialogText(string name, float size, float mostHeight, string text = "", float leastHeight = 0) =>
        Text(name, size, Space.DialogContent - Space.S, mostHeight, text).Ink().Aligned(Anchor.Bottom)
            .With(new SizeFitter
            {
                FitHeight = true,
                MinSize = new Vector2(0, leastHeight),
                MaxSize = new Vector2(float.MaxValue, mostHeight),
            });

    /// <summary>A <see cref="DialogText"/> that says what a key says in the player's language.</summary>
    public static Node DialogCaption(string name, string key, float size, float mostHeight, float leastHeight = 0) =>
        DialogText(name, size, mostHeight, key, leastHeight).With(new LangProxy { key = key });
}
