namespace Vantor;

/// <summary>One of the two mastery trees.</summary>
public enum MasteryType
{
    Common = 1,
    Epic = 2,
}
