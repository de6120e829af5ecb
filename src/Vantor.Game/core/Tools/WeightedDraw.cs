namespace Vantor;

/// <summary>Draws one of several candidates with a chance in proportion to its weight.</summary>
public static class WeightedDraw
{
    /// <summary>The drawn candidate, or the default value when no candidate has a positive weight.</summary>
    public static T? Pick<T>(IReadOnlyList<(T Candidate, int Weight)> entries)
    {
        var total = 0;
        for (var i = 0; i < entries.Count; i++)
        {
            total += entries[i].Weight;
        }

        var roll = Rng.Range(0, total);
        for (var i = 0; i < entries.Count; i++)
        {
            roll -= entries[i].Weight;
            if (roll < 0)
            {
                return entries[i].Candidate;
            }
        }

        return default;
    }
}
