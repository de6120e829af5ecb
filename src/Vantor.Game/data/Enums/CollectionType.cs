namespace Vantor;

/// <summary>What a collection is made of.</summary>
public enum CollectionType
{
    Equip = 1,
    Skill = 2,
    Partner = 3,
}
