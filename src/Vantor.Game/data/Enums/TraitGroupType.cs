namespace Vantor;

/// <summary>A trait slot's element.</summary>
public enum TraitGroupType
{
    Water = 1,
    Grass = 2,
    Fire = 3,
    Thunder = 4,
    Rock = 5,
}
