namespace Vantor;

/// <summary>The gallery page of an enemy.</summary>
public enum RaceType
{
    Other = 0,
    Deer = 1,
    Harpy = 2,
    MothGirl = 3,
    Centaur = 4,
    WolfGirl = 5,
    Goat = 6,
    Lamia = 7,
}
