namespace Vantor.Desktop;

/// <summary>
/// Where a picture was painted in a texture: the texture point of its top left corner, and of its whole size. Its pixels are
/// fully opaque within <paramref name="Solid"/>, in fractions of the picture from its top left; an empty one has no such part.
/// </summary>
internal readonly record struct Placement(uint Texture, Vector2 Origin, Vector2 Extent, float PixelsPerUnit, Rect Solid = default)
{
    public Vector2 TexturePoint(Vector2 source) => Origin + (source * Extent);
}
