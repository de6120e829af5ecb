/*
 * Represents colours as four floats and converts them from packed numbers, names and hexadecimal
 * text, and back to text. TryParse sends text without a leading # to the name table and unpacks
 * the rest by shift and mask. Channels are not clamped when a colour is made or multiplied, only
 * when ToHex turns them into bytes.
 */
using System.Globalization;

namespace Vantor.Engine;

/// <summary>A colour with channels from 0 to 1 and straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    /// <summary>
    /// Looks names up by span, without allocating a string, and ignores case. The name green gives
    /// the darker 0x008000; the Green property answers to lime.
    /// </summary>
    private static readonly Dictionary<string, Color>.AlternateLookup<ReadOnlySpan<char>> Named =
        new Dictionary<string, Color>(StringComparer.OrdinalIgnoreCase)
        {
            ["white"] = White,
            ["black"] = Black,
            ["red"] = Red,
            ["green"] = Rgb(0x008000),
            ["lime"] = Green,
            ["blue"] = Rgb(0x0000FF),
            ["yellow"] = Rgb(0xFFFF00),
            ["orange"] = Rgb(0xFFA500),
            ["purple"] = Rgb(0x800080),
            ["cyan"] = Rgb(0x00FFFF),
            ["magenta"] = Rgb(0xFF00FF),
            ["brown"] = Rgb(0xA52A2A),
            ["silver"] = Rgb(0xC0C0C0),
            ["grey"] = Grey,
            ["gray"] = Grey,
        }.GetAlternateLookup<ReadOnlySpan<char>>();

    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>Reads "#" with 3, 4, 6 or 8 hexadecimal digits, or a common colour's English name.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        if (!text.StartsWith('#'))
        {
            return Named.TryGetValue(text, out color);
        }

        color = default;
        var digits = text[1..];
        if (digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        // Short forms have 4 bits a channel and a maximum of 15, long ones 8 bits and 255, so F
        // and FF both give 1.
        var bits = digits.Length <= 4 ? 4 : 8;
        var max = (1u << bits) - 1;
        // Three or six digits carry no alpha, so a full one is appended: F80 becomes F80F, read as
        // red 15/15, green 8/15, blue 0 and alpha 1.
        if (digits.Length % 3 == 0)
        {
            value = (value << bits) | max;
        }

        color = new Color(Channel(3), Channel(2), Channel(1), Channel(0));
        return true;

        float Channel(int place) => ((value >> (place * bits)) & max) / (float)max;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour as "#RRGGBB", for rich text.</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Adding a half before the cast rounds to the nearest byte: 0.5 gives 127.5, then 128, written
    /// as 80.
    /// </summary>
    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
