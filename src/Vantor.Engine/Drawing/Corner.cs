namespace Vantor.Engine;

/// <summary>A quad's corner, and the point of the picture there as fractions from its top left.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Source)
{
    public static Corner Lerp(Corner from, Corner to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Source, to.Source, t));
}
