namespace Vantor.Engine;

/// <summary>The range that each particle draws a number of its own from.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float At(float share) => float.Lerp(Min, Max, share);
}
