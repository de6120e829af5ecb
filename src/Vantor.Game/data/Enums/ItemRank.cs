namespace Vantor;

/// <summary>An item's rarity, the lowest first.</summary>
public enum ItemRank
{
    Common = 1,
    Uncommon = 2,
    Rare = 3,
    Epic = 4,
    Legendary = 5,
    Mythic = 6,
    Exotic = 7,
}
