namespace Vantor;

/// <summary>A summon banner. <see cref="All"/> stands for a random banner at each pull.</summary>
public enum ShopSummonType
{
    All = 0,
    Equip = 1,
    Skill = 2,
    Partner = 3,
}
