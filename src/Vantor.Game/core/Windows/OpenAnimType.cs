namespace Vantor;

/// <summary>How a window appears or goes away.</summary>
public enum OpenAnimType
{
    None = 0,
    Position = 1,
    Scale = 2,
    Alpha = 3,
    ScaleAndAlpha = 4,
    Custom = 5,
}
