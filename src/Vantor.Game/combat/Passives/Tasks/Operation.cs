namespace SkillVariable;

/// <summary>How a condition compares two numbers.</summary>
public enum Operation
{
    LessThan = 0,
    LessThanOrEqualTo = 1,
    EqualTo = 2,
    NotEqualTo = 3,
    GreaterThanOrEqualTo = 4,
    GreaterThan = 5,
}
