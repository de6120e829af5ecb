namespace Vantor;

/// <summary>The game's colours.</summary>
public static class Palette
{
    /// <summary>Every outline, and text on paper.</summary>
    public static readonly Color Ink = Color.Rgb(0x2A1B3D);

    public static readonly Color Frame = Color.Rgb(0x4A3878);
    public static readonly Color FrameLight = Color.Rgb(0x6450A0);
    public static readonly Color Bar = Color.Rgb(0x2E2249);
    public static readonly Color Trough = Color.Rgb(0x1C1230);
    public static readonly Color Paper = Color.Rgb(0xFFF4DC);
    public static readonly Color Strip = Color.Rgb(0xF0DFBA);
    public static readonly Color Well = Color.Rgb(0xE3CFA4);

    /// <summary>What lies over the screen behind a dialog.</summary>
    public static readonly Color Dim = Color.Rgb(0x140C24).WithAlpha(0.72f);

    public static readonly Color Green = Color.Rgb(0x62D052);
    public static readonly Color Gold = Color.Rgb(0xFFC83D);
    public static readonly Color Blue = Color.Rgb(0x4FB0FF);
    public static readonly Color Red = Color.Rgb(0xF2645A);
    public static readonly Color Purple = Color.Rgb(0xB583FF);
    public static readonly Color Grey = Color.Rgb(0xA9A5B8);
    public static readonly Color Alert = Color.Rgb(0xFF3B4E);

    /// <summary>Text on paper: a remark, a gain and a highlight.</summary>
    public static readonly Color SoftInk = Color.Rgb(0x6B5640);

    public static readonly Color GreenInk = Color.Rgb(0x2A8A3A);
    public static readonly Color OrangeInk = Color.Rgb(0xC96A0E);

    /// <summary>A remark on a dark surface.</summary>
    public static readonly Color Lilac = Color.Rgb(0xCBBDF0);

    /// <summary>The seven ranks, lowest first.</summary>
    public static readonly IReadOnlyList<Color> Ranks =
        [.. new uint[] { 0xB9BCCB, 0x7AD66B, 0x5AB4FF, 0xB583FF, 0xFFB84D, 0xFF6B6B, 0x5FF0DC }.Select(Color.Rgb)];
}
