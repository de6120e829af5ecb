namespace Vantor;

/// <summary>Draws one of several candidates with a chance in proportion to its weight.</summary>
public static class WeightedDraw
{
    /// <summary>The drawn candidate, or the default value when no candidate has a positive weight.</summary>
    public static T? Pick<T>(IReadOnlyCollection<(T Candidate, int Weight)> entries)
    {
        var roll = Rng.Range(0, entries.Sum(entry => entry.Weight));
        foreach (var (candidate, weight) in entries)
        {
            roll -= weight;
            if (roll < 0)
            {
                return candidate;
            }
        }

        return default;
    }
}
