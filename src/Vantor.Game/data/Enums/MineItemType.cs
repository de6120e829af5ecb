namespace Vantor;

/// <summary>The mine's three tools and its ore. The member's name is its save key.</summary>
public enum MineItemType
{
    Pickaxe = 1,
    Drill = 2,
    Bomb = 3,
    OreCube = 4,
}
