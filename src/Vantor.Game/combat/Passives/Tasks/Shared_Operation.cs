/*
 * Carries the operator of a condition as tree data, so that one condition class serves all six
 * comparisons.
 */
using Vantor.Engine.BehaviorTrees;

namespace SkillVariable;

/// <summary>A tree variable that holds a comparison.</summary>
public sealed class Shared_Operation : SharedVariable<Operation>
{
    public static implicit operator Shared_Operation(Operation value) => new() { Value = value };

    /// <summary>
    /// Equality is exact, with no tolerance for rounding, and a value outside the enum never holds.
    /// </summary>
    public bool Holds(float left, float right) => Value switch
    {
        Operation.LessThan => left < right,
        Operation.LessThanOrEqualTo => left <= right,
        Operation.EqualTo => left == right,
        Operation.NotEqualTo => left != right,
        Operation.GreaterThanOrEqualTo => left >= right,
        Operation.GreaterThan => left > right,
        _ => false,
    };
}
