/*
 * Draws nothing until there is a sprite, a fill above 0 and a rectangle with area; then Draw picks
 * one way to show the filled share. Every way ends in DrawWhole, which chooses between a plain
 * fill, one stretched sprite and nine slices. Partial fills either clip a full-size drawing or,
 * for bordered sprites, draw into a smaller rectangle. Each clip that is pushed is popped to the
 * depth noted before it, so later drawing is unaffected.
 */
namespace Vantor.Engine;

/// <summary>
/// Shows a sprite in a rectangle: stretched, fitted or nine-sliced, and whole or in part. Without one it is empty.
/// </summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public Material? Material { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>The part that is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        // NaN would pass through Math.Clamp, so it becomes 0 and hides the image.
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Gives the node the sprite's own size.</summary>
    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    protected internal override void Draw(Painter painter)
    {
        var area = Node.Rect;
        if (Sprite == null || FillAmount <= 0 || area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        if (PreserveAspect)
        {
            // The smaller ratio decides: a 50 by 50 sprite in a 200 by 100 area gives (4, 2), so
            // it is drawn 100 by 100 around the centre.
            var fit = area.Size / Sprite.Size;
            area = Rect.Around(area.Center, Sprite.Size * MathF.Min(fit.X, fit.Y));
        }

        if (FillAmount >= 1)
        {
            DrawWhole(painter, Sprite, area, area.Size);
        }
        else if (FillMode >= FillMode.Clockwise)
        {
            // The comparison counts Clockwise and every value above it as a sweep, so the order of
            // FillMode's values matters.
            DrawSweep(painter, Sprite, area);
        }
        else if (Sprite.Border != default)
        {
            // A bar keeps its rounded end.
            DrawWhole(painter, Sprite, FilledPart(area), area.Size);
        }
        else
        {
            var depth = painter.ClipDepth;
            painter.PushClip(FilledPart(area), 0);
            // Drawn at full size under the clip, so the picture is cut off rather than squeezed.
            DrawWhole(painter, Sprite, area, area.Size);
            painter.PopClipsTo(depth);
        }
    }

    /// <summary>
    /// LeftToRight keeps the left edge; the other modes that get here keep the top edge. At 0.25, a
    /// height of 80 from Y 0 becomes 20 from Y 60.
    /// </summary>
    private Rect FilledPart(Rect area) => FillMode == FillMode.LeftToRight
        ? area with { Width = area.Width * FillAmount }
        : area with { Y = area.YMax - (area.Height * FillAmount), Height = area.Height * FillAmount };

    private void DrawSweep(Painter painter, Sprite sprite, Rect area)
    {
        // Clip regions must be convex, so the sweep is drawn a quarter at a time.
        var depth = painter.ClipDepth;
        var sign = FillMode == FillMode.Clockwise ? -1 : 1;
        var reach = area.Size.Length();
        // A fill of 0.6 covers 216 degrees, in wedges of 0 to 90, 90 to 180 and 180 to 216. The
        // spokes are a whole diagonal long, so that the straight outer side of a quarter wedge
        // still passes beyond the rectangle's corners.
        for (var from = 0f; from < FillAmount * 360; from += 90)
        {
            var to = MathF.Min(from + 90, FillAmount * 360);
            painter.PushClip([area.Center, Spoke(from), Spoke(to)]);
            DrawWhole(painter, sprite, area, area.Size);
            painter.PopClipsTo(depth);
        }

        Vector2 Spoke(float degrees) => area.Center + (Angles.Direction(90 + (sign * degrees)) * reach);
    }

    /// <summary>
    /// The full size is passed apart from the area so that a bar's border keeps its scale as the
    /// bar fills.
    /// </summary>
    private void DrawWhole(Painter painter, Sprite sprite, Rect area, Vector2 fullSize)
    {
        var brush = new Brush(sprite, Color);
        if (sprite == Sprite.White)
        {
            painter.Fill(area, Color);
        }
        else if (sprite.Border == default)
        {
            painter.DrawSprite(brush, area, Material);
        }
        else
        {
            // A rectangle too small for the border shrinks all of it, so that round corners stay round.
            var room = fullSize / Vector2.Max(sprite.Border.Total, Vector2.One);
            var scale = MathF.Min(1, MathF.Min(room.X, room.Y));
            DrawSliced(painter, brush with { Look = Material?.Look ?? PictureLook.Plain, Scale = scale }, sprite, area);
        }
    }

    private static void DrawSliced(Painter painter, in Brush brush, Sprite sprite, Rect area)
    {
        var (left, top, right, bottom) = sprite.Border;
        // A part narrower than its borders squeezes them on that axis alone: with 10 left and 10
        // right at scale 1, a width of 10 halves both.
        var scale = Vector2.Min(new Vector2(brush.Scale), area.Size / Vector2.Max(sprite.Border.Total, Vector2.One));
        ReadOnlySpan<float> xs = [area.X, area.X + (left * scale.X), area.XMax - (right * scale.X), area.XMax];
        // Runs from the top down, like the texture rows in vs, so both share a row index.
        ReadOnlySpan<float> ys = [area.YMax, area.YMax - (top * scale.Y), area.Y + (bottom * scale.Y), area.Y];
        ReadOnlySpan<float> us = [0, left / sprite.Size.X, 1 - (right / sprite.Size.X), 1];
        ReadOnlySpan<float> vs = [0, top / sprite.Size.Y, 1 - (bottom / sprite.Size.Y), 1];
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            // Skips cells without area, such as the sides without a border or a middle that the
            // borders have used up.
            if (xs[column + 1] > xs[column] && ys[row] > ys[row + 1])
            {
                painter.Draw(
                    brush,
                    Rect.Between(new Vector2(xs[column], ys[row + 1]), new Vector2(xs[column + 1], ys[row])),
                    Rect.Between(new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1])));
            }
        }
    }
}
