namespace Vantor;

/// <summary>Draws one of several candidates with a chance in proportion to its weight.</summary>
public static class WeightedDraw
{
    /// <summary>The drawn candidate, or null when no candidate has a positive weight.</summary>
    public static T? Pick<T>(IReadOnlyCollection<(T Candidate, int Weight)> entries)
        where T : class
    {
        int total = entries.Sum(entry => entry.Weight);
        if (total <= 0)
        {
            return null;
        }

        int rest = ToolMgr.Instance.RangeWithMax(1, total);
        foreach (var (candidate, weight) in entries)
        {
            rest -= weight;
            if (rest <= 0)
            {
                return candidate;
            }
        }

        return null;
    }
}
