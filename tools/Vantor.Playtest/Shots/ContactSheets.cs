/*
 * Draws a sheet for each atlas, with its sprites in a grid and their names below them. The public
 * Paint starts a runtime, groups the sprite paths by atlas and hands each group to the private
 * Paint, which returns a bitmap that the caller then owns.
 */
using SkiaSharp;

namespace Vantor.Playtest;

/// <summary>Paints all the drawings of each atlas side by side, with their names.</summary>
internal static class ContactSheets
{
    private const int Cell = 160;
    private const int Caption = 24;
    private const int Columns = 10;

    public static List<(string Atlas, SKBitmap Sheet)> Paint()
    {
        // Sprites load through the runtime, so it must live until the last sheet is painted; its
        // data stays in memory.
        using var runtime = new Runtime(new RuntimeOptions { Data = new MemoryDataFolder() });
        // The second part of a path names the atlas: "Atlas/Items/Key/x" goes to "Items". Sorting
        // first keeps the sheets and their cells in a steady order.
        var atlases = Assets.SpritePaths.Order().GroupBy(path => path.Split('/')[1]);
        return [.. atlases.Select(atlas => (atlas.Key, Paint([.. atlas])))];
    }

    private static SKBitmap Paint(string[] paths)
    {
        // Rows round up: 23 paths need 3, which makes a sheet of 1600 by 552.
        var sheet = new SKBitmap(Columns * Cell, (paths.Length + Columns - 1) / Columns * (Cell + Caption));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        canvas.Clear(SKColor.Parse(Palette.Well.ToHex()));
        foreach (var (index, path) in paths.Index())
        {
            var sprite = Assets.LoadSprite(path)!;
            canvas.Save();
            // Moves the origin to the middle of the picture's cell: index 12 is column 2, row 1,
            // so it lands at 400, 264.
            canvas.Translate((index % Columns * Cell) + (Cell / 2), (index / Columns * (Cell + Caption)) + (Cell / 2));
            canvas.DrawText(string.Join('/', path.Split('/')[2..]), 0, (Cell + Caption) / 2, SKTextAlign.Center, font, ink);
            // Scales the longer side to 92% of the cell, about 147 pixels, and so keeps the
            // proportions. The caption is drawn before this, or it would be scaled too.
            canvas.Scale(0.92f * Cell / MathF.Max(sprite.Size.X, sprite.Size.Y));
            canvas.Translate(-sprite.Size.X / 2, -sprite.Size.Y / 2);
            canvas.ClipRect(SKRect.Create(sprite.Size.X, sprite.Size.Y));
            sprite.Paint(canvas);
            canvas.Restore();
        }

        return sheet;
    }
}
