namespace Vantor.Engine;

/// <summary>Shows a sprite in the world, with the sprite's pivot on the node.</summary>
public sealed class SpriteRenderer : Visual
{
    public Sprite? Sprite { get; set; }
    public Material? Material { get; set; }
    public bool FlipX { get; set; }

    /// <summary>How far the sprite has crumbled away, from 0 (whole) to 1 (gone).</summary>
    public float Dissolve { get; set; }

    /// <summary>How far the sprite is washed to white, from 0 to 1.</summary>
    public float Flash { get; set; }

    /// <summary>The sprite's rectangle in the node's space.</summary>
    public Rect LocalBounds =>
        Sprite == null ? default : new Rect(-Sprite.Pivot * Sprite.WorldSize, Sprite.WorldSize);

    /// <summary>The sprite's extent along the world's x and y.</summary>
    public Rect Bounds
    {
        get
        {
            var (a, b) = (Node.ToWorld(LocalBounds.Min.WithZ(0)).XY, Node.ToWorld(LocalBounds.Max.WithZ(0)).XY);
            return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite == null || Dissolve >= 1)
        {
            return;
        }

        var area = FlipX ? LocalBounds with { X = -LocalBounds.X, Width = -LocalBounds.Width } : LocalBounds;
        var brush = new Brush(Sprite, Color) { Dissolve = Math.Max(Dissolve, 0) };
        painter.DrawSprite(brush, area, Material);
        if (Flash > 0)
        {
            painter.Draw(brush with { Look = PictureLook.Silhouette, Color = Color.White.WithAlpha(Flash * Color.A) }, area);
        }
    }
}
