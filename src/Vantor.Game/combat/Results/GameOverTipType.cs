namespace Vantor;

/// <summary>The ways to grow stronger that a defeat suggests. Each names its card in the window's template.</summary>
public enum GameOverTipType
{
    Summon = 0,
    Upgrade = 1,
    Relic = 2,
    Dungeon = 3,
    BlessAtk = 4,
    BlessSkillCD = 5,
}
