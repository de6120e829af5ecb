using SkiaSharp;

namespace Vantor.Engine;

/// <summary>A picture for images, sprite renderers and particles.</summary>
public sealed class Sprite(string name, Vector2 size, Action<SKCanvas> paint) : Picture(name, new Rect(Vector2.Zero, size))
{
    public const float UnitsPerWorldUnit = 100;

    /// <summary>A white square, for plain fills.</summary>
    public static Sprite White { get; } = new("white", new Vector2(16), canvas => canvas.DrawColor(SKColors.White));

    /// <summary>The size in UI units.</summary>
    public Vector2 Size => Bounds.Size;

    public Vector2 WorldSize => Size / UnitsPerWorldUnit;

    /// <summary>The point that sits on a renderer's node, as fractions from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The margins that keep their size when an image stretches the sprite.</summary>
    public Edges Border { get; init; }

    /// <summary>For a frame that text is put in, the part that its outline leaves free.</summary>
    public Clearance? Clearance { get; set; }

    /// <summary>A sprite made of rounded boxes, bottom layer first, that stretches in the middle.</summary>
    public static Sprite FromBoxes(string name, Vector2 size, Edges border, params BoxLayer[] layers) =>
        new(name, size, canvas => Array.ForEach(layers, layer => layer.Paint(canvas, size))) { Border = border };

    public override void Paint(SKCanvas canvas) => paint(canvas);
}
