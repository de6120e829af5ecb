namespace Vantor.Engine;

/// <summary>The game's one source of chance, seeded by the host.</summary>
public static class Rng
{
    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => PerGame<State>.Value.Source;

    /// <summary>A whole number from <paramref name="min"/> to below <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => min + ((max - min) * Value);

    private sealed class State
    {
        public Random Source { get; } = new(Runtime.Current.Options.Seed);
    }
}
