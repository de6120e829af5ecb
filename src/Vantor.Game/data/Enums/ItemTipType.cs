namespace Vantor;

/// <summary>A way to obtain an item that the player lacks.</summary>
public enum ItemTipType
{
    Dungeon = 0,
    Mine = 1,
    Shop = 2,
    Wait = 3,
    AD = 4,
}
