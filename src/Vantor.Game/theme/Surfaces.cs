namespace Vantor;

/// <summary>The stretchable panels, buttons and bars that windows are built from, drawn from the palette.</summary>
public static class Surfaces
{
    private const float Line = 4;
    private const float Round = 18;

    public static readonly Sprite Frame = Stretchy(
        "frame", 40, new(Palette.Frame, 36), new(Palette.Ink, 36, Stroke: 6), new(Gloss(0.12f), 9, new(24, 15, 24, 51)));

    public static readonly Sprite Paper = Outlined("paper", Palette.Paper, 24);

    /// <summary>A sunken area of the paper, behind a list.</summary>
    public static readonly Sprite Well = Plain("well", Palette.Well, Round);

    /// <summary>A light band on the paper, behind one line of facts.</summary>
    public static readonly Sprite Strip = Plain("strip", Palette.Strip, 14);

    /// <summary>An outlined piece of paper, for an entry of a list.</summary>
    public static readonly Sprite Card = Outlined("card", Palette.Paper, Round);

    /// <summary>A dark outlined panel, for bright text.</summary>
    public static readonly Sprite Bar = Outlined("bar", Palette.Bar, Round);

    /// <summary>A dark panel that the battle shows through.</summary>
    public static readonly Sprite Glass = Outlined("glass", Palette.Bar.WithAlpha(0.88f), Round);

    /// <summary>Dark, with fully round ends; in a square it is a disc.</summary>
    public static readonly Sprite Pill = Outlined("pill", Palette.Bar.WithAlpha(0.92f), 40);

    /// <summary>A bar's groove; a figure over the bar may fill its height.</summary>
    public static readonly Sprite Trough = Stretchy(
        "trough", Round, new(Palette.Trough, Round - 1, 1), new(Palette.Ink, Round, Stroke: Line));

    /// <summary>White with an ink outline, to be tinted.</summary>
    public static readonly Sprite Tile = Outlined("tile", Color.White, Round);

    /// <summary>White with an ink outline and round ends, to be tinted.</summary>
    public static readonly Sprite Capsule = Outlined("capsule", Color.White, 30);

    /// <summary>White without an outline, to be tinted.</summary>
    public static readonly Sprite Rounded = Plain("rounded", Color.White, Round);

    /// <summary>A white disc of any size, to be tinted.</summary>
    public static readonly Sprite Disc = Sprite.FromBoxes("disc", new(128), default, new BoxLayer(Color.White, 64));

    /// <summary>A white disc with an ink outline, to be tinted.</summary>
    public static readonly Sprite Medal =
        Sprite.FromBoxes("medal", new(96), default, new(Color.White, 47, 1), new(Palette.Ink, 48, Stroke: Line));

    /// <summary>The white line around what is selected.</summary>
    public static readonly Sprite Selection = Stretchy("selection", 26, new BoxLayer(Color.White, 24, Stroke: 6));

    /// <summary>A glossy bar, to be tinted.</summary>
    public static readonly Sprite BarFill = Stretchy(
        "bar fill", 14, new(Shade(0.9f), 14), new(Color.White, 4, new(7, 3, 7, 21)));

    /// <summary>An item's frame in white, to be tinted with its rank's colour.</summary>
    public static readonly Sprite RankFrame = Framed("rank frame", Color.White, Shade(0.72f));

    public static readonly Sprite RedDot = Sprite.FromBoxes(
        "red dot", new(26), default, new(Palette.Ink, 13), new(Palette.Alert, 10, 3), new(Gloss(0.8f), 3, new(7, 7, 13, 13)));

    private static readonly Sprite[] Buttons =
    [
        Raised("confirm", Palette.Green, Color.Rgb(0x2F9440)),
        Raised("buy", Palette.Gold, Color.Rgb(0xD9861A)),
        Raised("other", Palette.Blue, Color.Rgb(0x2C72CC)),
        Raised("close", Palette.Red, Color.Rgb(0xB8304A)),
        Raised("disabled", Palette.Grey, Color.Rgb(0x77728C)),
        Raised("menu", Palette.Frame, Color.Rgb(0x392A60), gloss: 0.12f),
    ];

    private static readonly Sprite[] RankFrames =
    [
        .. new uint[] { 0x8A8DA3, 0x3FA047, 0x2C7FD6, 0x7F4FD6, 0xE07F1B, 0xCC3347, 0x1FAFB5 }
            .Select((rim, index) => Framed($"rank {index + 1}", Palette.Ranks[index], Color.Rgb(rim))),
    ];

    public static Sprite Button(ButtonKind kind) => Buttons[(int)kind];

    /// <summary>The item frame of a rank from 1 to 7, in its own colours.</summary>
    public static Sprite Rank(int rank) => RankFrames[Math.Clamp(rank, 1, RankFrames.Length) - 1];

    /// <summary>Whether the sprite is an item's frame, white or of a rank.</summary>
    public static bool IsItemFrame(Sprite sprite) => sprite == RankFrame || RankFrames.Contains(sprite);

    private static Color Gloss(float strength) => Color.White.WithAlpha(strength);

    private static Color Shade(float brightness) => new(brightness, brightness, brightness);

    private static Sprite Stretchy(string name, float border, params BoxLayer[] layers) =>
        Sprite.FromBoxes(name, new Vector2((2 * border) + 4), border, layers);

    private static Sprite Plain(string name, Color fill, float radius) => Stretchy(name, radius, new BoxLayer(fill, radius));

    // The fill stops short of the edge, or it would show as a fringe around the outline.
    private static Sprite Outlined(string name, Color fill, float radius) =>
        WithRoom(
            Stretchy(name, radius, new(fill, radius - 1, 1), new(Palette.Ink, radius, Stroke: Line)), new(Line, radius - Line));

    // Text on an item's tile, such as its count, keeps inside the outline; it may lie on the rim.
    private static Sprite Framed(string name, Color face, Color rim) => WithRoom(
        Stretchy(name, 22, new(rim, 19, 1), new(face, 12, 9), new(Palette.Ink, 20, Stroke: Line)), new(Line, 20 - Line));

    // Text keeps to the face, off the lip below it.
    private static Sprite Raised(string name, Color face, Color lip, float gloss = 0.35f) => WithRoom(Sprite.FromBoxes(
        name,
        new Vector2(52, 60),
        new Edges(24, 27, 24, 29),
        new(lip, 19, 1),
        new(face, Round, new(2, 2, 2, 11)),
        new(Gloss(gloss), 8, new(12, 9, 12, 35)),
        new(Palette.Ink, 20, Stroke: Line)), new(new Edges(Line, Line, Line, 11), Round - 2));

    private static Sprite WithRoom(Sprite sprite, Clearance room)
    {
        sprite.Clearance = room;
        return sprite;
    }
}
