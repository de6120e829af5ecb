using SkiaSharp;

namespace Vantor.Engine;

/// <summary>A vector drawing. A renderer paints it into its texture atlas, as sharp as it is shown.</summary>
public abstract class Picture(string name, Rect bounds) : Asset(name)
{
    /// <summary>What <see cref="Paint"/> covers, in its own units with y pointing down.</summary>
    public Rect Bounds { get; } = bounds;

    /// <summary>Whether the picture is small and fine enough to be worth aligning with the screen's pixels.</summary>
    public virtual bool SnapsToPixels => false;

    /// <summary>May be called from several threads at once, each with its own canvas.</summary>
    public abstract void Paint(SKCanvas canvas);
}
