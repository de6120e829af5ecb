namespace Vantor;

/// <summary>How the effect of equipment, skills and partners grows with level and rank.</summary>
public static class ItemCurve
{
    private const double RankStep = 4.5;
    private const int Decimals = 4;

    /// <summary>The level to use for a level argument, where a negative one stands for the item's own.</summary>
    public static int LevelOrOwn(this BasePlayerItemInfo item, int lv) => lv < 0 ? item.Lv : lv;

    /// <summary>A linear value damped by <paramref name="decay"/> for each level past the first and scaled by rank.</summary>
    public static double Effect(float linear, float decay, int lv, int rank = 1) =>
        Math.Round(Math.Pow(1f - decay, lv - 1) * linear * Math.Pow(RankStep, rank - 1), Decimals, MidpointRounding.ToEven);
}
