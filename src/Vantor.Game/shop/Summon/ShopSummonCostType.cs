namespace Vantor;

/// <summary>The three ways to pull from a banner: a small pull, a big one, and one paid by an advertisement.</summary>
public enum ShopSummonCostType
{
    Normal,
    Plus,
    AD,
}
