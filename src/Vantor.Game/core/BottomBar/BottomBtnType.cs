namespace Vantor;

/// <summary>The pages of the main bar, then those of the events bar.</summary>
public enum BottomBtnType
{
    None = 0,
    Character = 1,
    Partner = 2,
    Dungeon = 3,
    Territory = 4,
    Shop = 5,
    E_BattlePass = 6,
    E_Char = 7,
    E_Learn = 8,
    E_Gacha = 9,
}
