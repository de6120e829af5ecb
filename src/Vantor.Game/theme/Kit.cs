namespace Vantor;

/// <summary>
/// The words that templates are written in. Each makes a node, centred in its parent until it is placed; a name of ""
/// is for decoration that no code looks up. This file has the containers and pictures.
/// </summary>
public static partial class Kit
{
    /// <summary>A bare point to hang things on.</summary>
    public static Node Group(string name, params IEnumerable<Node> children) => new Node(name).With(children);

    public static Node Group(string name, float width, float height, params IEnumerable<Node> children) =>
        Group(name, children).Sized(width, height);

    /// <summary>A group as large as its parent.</summary>
    public static Node Layer(string name, params IEnumerable<Node> children) => Group(name, children).Fill();

    /// <summary>The root of a window's template, which covers the screen.</summary>
    public static Node Window(params IEnumerable<Node> children) => Layer("Window", children);

    /// <summary>Children from left to right. It is as large as they are until it is sized, and then centres them.</summary>
    public static Node Row(string name, float gap, params IEnumerable<Node> children) =>
        Arranged(name, new RowLayout { Spacing = gap, Alignment = Anchor.Center }, children);

    /// <summary>
    /// Children from left to right across a width, such as tabs: each has an equal share, but one whose caption needs more
    /// takes it from the others. Their captions stretch with them, as a tab's does and a button's <see cref="ForSharedRow"/>.
    /// </summary>
    public static Node SharedRow(string name, float width, float gap, params IEnumerable<Node> children) =>
        Group(name, width, 0, children).With(new SharedRowLayout { Spacing = gap, Alignment = Anchor.Center })
            .With(new SizeFitter { FitHeight = true }).SharingTypeSize();

    /// <summary>Children from top to bottom. It is as large as they are until it is sized, and then starts at the top.</summary>
    public static Node Column(string name, float gap, params IEnumerable<Node> children) =>
        Arranged(name, new ColumnLayout { Spacing = gap, Alignment = Anchor.Top }, children);

    /// <summary>Children of one size in rows. It is as large as they are until it is sized.</summary>
    public static Node Grid(string name, int columns, Vector2 cell, float gap, params IEnumerable<Node> children) =>
        Arranged(name, GridOf(columns, cell, gap), children);

    public static GridLayout GridOf(int columns, Vector2 cell, float gap) =>
        new() { Columns = columns, CellSize = cell, Spacing = new Vector2(gap), Alignment = Anchor.Top };

    /// <summary>One of <see cref="Surfaces"/>, which stops taps from reaching what is behind it.</summary>
    public static Node Panel(string name, Sprite surface, float width, float height, params IEnumerable<Node> children) =>
        Group(name, width, height, children).With(new Image { Sprite = surface, CatchesPointer = true });

    /// <summary>One of <see cref="Surfaces"/> as mere decoration, as large as its parent until it is sized.</summary>
    public static Node Backdrop(string name, Sprite surface, params IEnumerable<Node> children) =>
        Layer(name, children).With(new Image { Sprite = surface });

    /// <summary>A plain colour, as large as its parent until it is sized.</summary>
    public static Node Solid(string name, Color color, params IEnumerable<Node> children) =>
        Backdrop(name, Sprite.White, children).Tinted(color);

    /// <summary>The drawing at a path such as "Items/Currency/Coin", fitted into a box; null leaves it for code to set.</summary>
    public static Node Art(string name, string? path, float width, float height, params IEnumerable<Node> children) =>
        Group(name, width, height, children).With(new Image { Sprite = SpriteAt(path), PreserveAspect = true });

    public static Node Art(string name, string? path, float size, params IEnumerable<Node> children) =>
        Art(name, path, size, size, children);

    /// <summary>One of the general icons, such as "lock" or "gear".</summary>
    public static Node Icon(string name, string icon, float size, params IEnumerable<Node> children) =>
        Art(name, "UI/Icon/" + icon, size, children);

    /// <summary>A drawing in the world, where a hundred of its units make one world unit.</summary>
    public static Node WorldArt(string name, string? path, int sortingOrder, params IEnumerable<Node> children) =>
        Group(name, children).With(new SpriteRenderer { Sprite = SpriteAt(path), SortingOrder = sortingOrder });

    /// <summary>The sprite at a path below "Atlas/". A missing one is a mistake in the content, and is logged.</summary>
    public static Sprite? SpriteAt(string? path)
    {
        var sprite = path == null ? null : Assets.LoadSprite("Atlas/" + path);
        if (path != null && sprite == null)
        {
            Log.Error($"A template names the sprite \"{path}\", which does not exist.");
        }

        return sprite;
    }

    // Like buttons and entries side by side show their texts at one size.
    private static Node Arranged(string name, LayoutGroup layout, IEnumerable<Node> children) =>
        Group(name, children).With(layout).With(new SizeFitter { FitWidth = true, FitHeight = true }).SharingTypeSize();
}
