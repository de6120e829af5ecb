using SkiaSharp;

namespace Vantor.Engine;

/// <summary>Converts between sprites and image files, one pixel to the unit.</summary>
public static class Bitmaps
{
    public static byte[] EncodePng(Sprite sprite)
    {
        var size = new SKSize(MathF.Ceiling(sprite.Size.X), MathF.Ceiling(sprite.Size.Y)).ToSizeI();
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        sprite.Paint(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }

    /// <summary>Reads a PNG or JPEG file's bytes; anything else is an <see cref="IOException"/>.</summary>
    public static Sprite Decode(string name, byte[] bytes)
    {
        var image = SKImage.FromEncodedData(bytes) ?? throw new IOException($"{name} is not an image.");
        var size = new Vector2(image.Width, image.Height);
        return new Sprite(name, size, canvas => canvas.DrawImage(image, 0, 0, default(SKSamplingOptions)));
    }
}
