namespace Vantor;

// Text is white with an ink outline, for coloured and dark surfaces, until it is put on paper with Ink().
// It wraps and shrinks to stay inside its box, and shrinks as far as the floor before it ends a line inside a word.
public static partial class Kit
{
    private const float TextOutline = 0.12f;

    /// <summary>A label that code fills.</summary>
    public static Node Text(string name, float size, float width, float height, string text = "") =>
        Group(name, width, height)
            .With(new Label
            {
                Text = text,
                FontSize = size,
                WholeWordsDownTo = TypeSize.Floor,
                OutlineWidth = TextOutline,
                OutlineColor = Palette.Ink,
            });

    /// <summary>A one-line label that code fills and that is as wide as its text, for use in a row.</summary>
    public static Node FittedText(string name, float size, float maxWidth, string text = "") =>
        Text(name, size, 0, size * 1.25f, text)
            .Set<Label>(label => label.Wrap = false)
            .With(new SizeFitter { FitWidth = true, MaxSize = new Vector2(maxWidth, float.MaxValue) });

    /// <summary>
    /// A one-line label that code fills, on a dark pill that widens with the text and grows away from where it is pinned.
    /// </summary>
    public static Node PillText(string name, float size, float minWidth, float maxWidth, float height) =>
        Group(name, minWidth, height)
            .With(new Image { Sprite = Surfaces.Pill })
            .With(new Label { FontSize = size, Wrap = false, OutlineWidth = TextOutline, OutlineColor = Palette.Ink })
            .With(new SizeFitter
            {
                FitWidth = true,
                MinSize = new Vector2(minWidth, height),
                MaxSize = new Vector2(maxWidth, float.MaxValue),
                // The round ends, half as wide as the pill is high, are no room for letters.
                Margin = new Vector2(height, 0),
            });

    /// <summary>
    /// A fixed one-line caption on a tag of one of <see cref="Surfaces"/>, in a holder of the tag's least size that is placed
    /// and turned as any node is. The tag widens from the holder's middle with its word, keeping <paramref name="margin"/>
    /// on each side of it.
    /// </summary>
    public static Node Tag(string name, Sprite surface, Color color, string key, float size, Vector2 least, float margin) =>
        Group(name, least.X, least.Y, Group("", least.X, least.Y, FittedCaption("", key, size, float.MaxValue))
            .With(new Image { Sprite = surface, Color = color })
            .WidensWithWord(least, margin)
            .Pin(Anchor.Center));

    /// <summary>Makes a node with a picture as wide as the one word in it needs, with a margin on each side.</summary>
    public static Node WidensWithWord(this Node node, Vector2 least, float margin, bool square = false) => node
        .With(new RowLayout { Alignment = Anchor.Center, Padding = new Edges(margin, 0) })
        .With(new SizeFitter { FitWidth = true, FitHeight = square, Square = square, MinSize = least });

    /// <summary>A count or a level printed on an icon: the one text that may be as small as a badge.</summary>
    public static Node Figure(string name, float width, float height, float size = TypeSize.Badge) =>
        Text(name, size, width, height).With(new IconFigure());

    /// <summary>A fixed label, shown in the player's language. Code must not write to it.</summary>
    public static Node Caption(string name, string key, float size, float width, float height) =>
        Text(name, size, width, height, key).With(new LangProxy { key = key });

    public static Node FittedCaption(string name, string key, float size, float maxWidth) =>
        FittedText(name, size, maxWidth, key).With(new LangProxy { key = key });

    /// <summary>Draws the captions of the like buttons, or the titles of the like entries, below the node at one size.</summary>
    public static Node SharingTypeSize(this Node node) => node.With(new SharedTypeSize());

    /// <summary>Sets a label without an outline, for paper: in ink, or in one of the palette's other inks.</summary>
    public static Node Ink(this Node node, Color? color = null) =>
        node.Set<Label>(label => (label.Color, label.OutlineWidth) = (color ?? Palette.Ink, 0));

    /// <summary>A caption for a key, or else a label for code to fill.</summary>
    private static Node CaptionOrText(string name, string? key, float size, float width, float height) =>
        key == null ? Text(name, size, width, height) : Caption(name, key, size, width, height);
}
