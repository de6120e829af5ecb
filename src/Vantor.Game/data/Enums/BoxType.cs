namespace Vantor;

/// <summary>How a box opens.</summary>
public enum BoxType
{
    Random = 0,
    Fix = 1,
    Optional = 2,
    DrawCard = 3,
    Hook = 4,
}
