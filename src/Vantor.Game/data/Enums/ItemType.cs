namespace Vantor;

/// <summary>The kind of an item, which decides what its <see cref="RefItem.ItemSID"/> names.</summary>
public enum ItemType
{
    Currency = 1,
    Key = 2,
    Role = 3,
    Mine = 4,
    Box = 5,
    Other = 6,
    Favorability = 7,
    Weapon = 1001,
    Armor = 1002,
    Ring = 1003,
    Necklace = 1004,
    Earrings = 1005,
    Skill = 2001,
    Partner = 3001,
    Relic = 4001,
}
