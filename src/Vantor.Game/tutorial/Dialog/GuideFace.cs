namespace Vantor;

/// <summary>The faces of the guide, in the order of their pictures.</summary>
public enum GuideFace
{
    Alarmed = 0,
    Earnest = 1,
    Glad = 2,
}
