namespace Vantor;

/// <summary>The destinations of the territory.</summary>
public enum TerritoryType
{
    Mine,
    MineResearch,
    MainVillage,
    GirlRoom,
}
