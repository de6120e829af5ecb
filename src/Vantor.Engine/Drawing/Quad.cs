namespace Vantor.Engine;

/// <summary>A piece of a picture on the screen; <paramref name="Zoom"/> is the pixels that one unit of it deserves.</summary>
public readonly record struct Quad(Brush Brush, float Zoom, Corner A, Corner B, Corner C, Corner D);
