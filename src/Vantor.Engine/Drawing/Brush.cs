namespace Vantor.Engine;

/// <summary>What a quad is filled with.</summary>
public readonly record struct Brush(Picture Picture, Color Color)
{
    public PictureLook Look { get; init; }
    public bool Additive { get; init; }
    public float Dissolve { get; init; }

    /// <summary>Node units to one unit of the picture, for a stretched picture; 0 takes it from the quad.</summary>
    public float Scale { get; init; }
}
