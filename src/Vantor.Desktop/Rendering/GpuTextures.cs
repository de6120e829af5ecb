/*
 * Carries out the atlas's texture calls through raylib, handing out bare OpenGL ids that the
 * caller keeps until Delete.
 */
using Raylib_cs;
using SkiaSharp;

namespace Vantor.Desktop;

/// <summary>The window's own textures, filtered and clamped at their edges.</summary>
internal sealed unsafe class GpuTextures : ITextureStore
{
    public uint Create(SKBitmap? pixels, int side = 0)
    {
        var (width, height) = pixels is null ? (side, side) : (pixels.Width, pixels.Height);
        // A null pointer reserves the page without uploading, so its texels are undefined until
        // Update writes them.
        var data = pixels is null ? null : (void*)pixels.GetPixels();
        var id = Rlgl.LoadTexture(data, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        var texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return id;
    }

    /// <summary>
    /// No row stride is passed, so the bitmap's rows must lie packed at four bytes a pixel.
    /// </summary>
    public void Update(uint texture, int x, int y, SKBitmap pixels) =>
        Rlgl.UpdateTexture(texture, x, y, pixels.Width, pixels.Height, PixelFormat.UncompressedR8G8B8A8, (void*)pixels.GetPixels());

    public void Flush() => Rlgl.DrawRenderBatchActive();

    public void Delete(uint texture) => Rlgl.UnloadTexture(texture);
}
