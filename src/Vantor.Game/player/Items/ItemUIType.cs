namespace Vantor;

/// <summary>The way an item cell frames its icon.</summary>
public enum ItemUIType
{
    Other,
    Equip,
    Skill,
    Partner,
    Relic,
}
