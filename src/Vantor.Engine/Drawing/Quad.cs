namespace Vantor.Engine;

/// <summary>A piece of a picture on the screen; <paramref name="Zoom"/> is screen pixels to one unit of the picture.</summary>
public readonly record struct Quad(Brush Brush, float Zoom, Corner A, Corner B, Corner C, Corner D);
