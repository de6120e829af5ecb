using SkiaSharp;

namespace Vantor.Engine;

/// <summary>One drawing of the art pack; <paramref name="Commands"/> is a serialised Skia picture.</summary>
public sealed record PackedArt(string Path, Vector2 Size, Vector2 Pivot, Edges Border, byte[] Commands)
{
    internal Sprite ToSprite()
    {
        var picture = new Lazy<SKPicture>(() => SKPicture.Deserialize(Commands));
        return new Sprite(Path, Size, canvas => canvas.DrawPicture(picture.Value))
        {
            Pivot = Pivot,
            Border = Border,
        };
    }
}
