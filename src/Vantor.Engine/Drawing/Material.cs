namespace Vantor.Engine;

/// <summary>A way of showing a sprite other than as it was drawn.</summary>
public sealed class Material(string name) : Asset(name)
{
    public PictureLook Look { get; init; }

    /// <summary>Adds its light to what lies beneath.</summary>
    public bool Additive { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>The width of a line around the sprite's shape, in the sprite's units.</summary>
    public float OutlineWidth { get; init; }
}
