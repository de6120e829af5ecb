namespace Vantor;

/// <summary>What a timed blessing improves.</summary>
public enum BlessType
{
    CoinAddition = 1,
    ATK = 2,
    SkillCD = 3,
}
