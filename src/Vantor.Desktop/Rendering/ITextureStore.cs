using SkiaSharp;

namespace Vantor.Desktop;

/// <summary>The textures that the atlas paints into, kept apart so that its choices can be tried without a GPU.</summary>
internal interface ITextureStore
{
    /// <summary>Makes a texture of the pixels' size and fills it with them, or an empty square page of the given side.</summary>
    uint Create(SKBitmap? pixels, int side = 0);

    void Update(uint texture, int x, int y, SKBitmap pixels);

    /// <summary>Draws what is waiting in the batch, before a place that it points into is given to another picture.</summary>
    void Flush();

    void Delete(uint texture);
}
