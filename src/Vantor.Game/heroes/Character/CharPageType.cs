namespace Vantor;

/// <summary>The tabs of the character window.</summary>
public enum CharPageType
{
    None = 0,
    Hero = 1,
    Skill = 2,
    Relic = 3,
    Mastery = 4,
    Trait = 5,
}
