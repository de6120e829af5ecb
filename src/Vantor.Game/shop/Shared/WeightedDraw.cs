namespace Vantor;

/// <summary>The draw behind summons and the wheel.</summary>
public static class WeightedDraw
{
    /// <summary>A position, chosen with a chance proportional to its weight.</summary>
    public static int Pick(IReadOnlyList<int> weights) => PositionOf(Rng.Range(1, weights.Sum() + 1), weights);

    /// <summary>The first position at which the running sum of the weights reaches a roll, or else the last.</summary>
    public static int PositionOf(int roll, IReadOnlyList<int> weights)
    {
        for (var i = 0; i < weights.Count; i++)
        {
            roll -= weights[i];
            if (roll <= 0)
            {
                return i;
            }
        }

        return weights.Count - 1;
    }
}
