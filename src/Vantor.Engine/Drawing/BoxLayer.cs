using SkiaSharp;

namespace Vantor.Engine;

/// <summary>
/// A rounded box inside a sprite: filled, or drawn as a line of width <paramref name="Stroke"/> within its edge.
/// </summary>
public readonly record struct BoxLayer(Color Color, float Radius, Edges Inset = default, float Stroke = 0)
{
    internal void Paint(SKCanvas canvas, Vector2 size)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            ColorF = new SKColorF(Color.R, Color.G, Color.B, Color.A),
            IsStroke = Stroke > 0,
            StrokeWidth = Stroke,
        };
        var box = new SKRect(Inset.Left, Inset.Top, size.X - Inset.Right, size.Y - Inset.Bottom);
        box.Inflate(-Stroke / 2, -Stroke / 2);
        var radius = Math.Max(Radius - (Stroke / 2), 0);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }
}
