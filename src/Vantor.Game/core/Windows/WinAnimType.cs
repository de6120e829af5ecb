namespace Vantor;

/// <summary>How a single element makes its entrance.</summary>
public enum WinAnimType
{
    Pos = 0,
    Scale = 1,
}
