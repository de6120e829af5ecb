namespace Vantor.Desktop;

/// <summary>Where a picture was painted in a texture: the texture point of its top left corner, and of its whole size.</summary>
internal readonly record struct Placement(uint Texture, Vector2 Origin, Vector2 Extent, float PixelsPerUnit)
{
    public Vector2 TexturePoint(Vector2 source) => Origin + (source * Extent);
}
