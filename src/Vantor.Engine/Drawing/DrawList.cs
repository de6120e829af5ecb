namespace Vantor.Engine;

/// <summary>One frame as quads in screen pixels, back to front.</summary>
public sealed class DrawList
{
    public Color Background { get; internal set; }
    public List<Quad> Quads { get; } = [];
}
