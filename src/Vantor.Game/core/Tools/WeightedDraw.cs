namespace Vantor;

/// <summary>Draws one of several candidates with a chance in proportion to its weight.</summary>
public static class WeightedDraw
{
    /// <summary>The drawn candidate, or the default value when no candidate has a positive weight.</summary>
    /// <remarks>
    /// Weights are given apart from the candidates, not paired with them: code over lists of pairs is not in the build
    /// ahead of time, so a first draw would compile it in the frame of a tap.
    /// </remarks>
    public static T? Pick<T>(IReadOnlyList<T> candidates, Func<T, int> weightOf) =>
        Draw(candidates.Count, i => weightOf(candidates[i])) is var drawn and >= 0 ? candidates[drawn] : default;

    /// <summary>The drawn candidate, each weighted by the weight at its place, or the default value as above.</summary>
    public static T? Pick<T>(IReadOnlyList<T> candidates, IReadOnlyList<int> weights) =>
        Draw(candidates.Count, i => weights[i]) is var drawn and >= 0 ? candidates[drawn] : default;

    /// <summary>The place of the drawn candidate, or -1 when none has a positive weight.</summary>
    private static int Draw(int count, Func<int, int> weightAt)
    {
        var total = 0;
        for (var i = 0; i < count; i++)
        {
            total += weightAt(i);
        }

        var roll = Rng.Range(0, total);
        for (var i = 0; i < count; i++)
        {
            roll -= weightAt(i);
            if (roll < 0)
            {
                return i;
            }
        }

        return -1;
    }
}
