namespace Vantor;

/// <summary>How a gallery entry gains favorability.</summary>
public enum FavorabilityWay
{
    Defeat = 0,
    Catch = 1,
    CompleteDungeon = 2,
}
