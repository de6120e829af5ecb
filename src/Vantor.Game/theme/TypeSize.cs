namespace Vantor;

/// <summary>The sizes of text. Only the figures on icons go below <see cref="Floor"/>, down to <see cref="Badge"/>.</summary>
public static class TypeSize
{
    /// <summary>No text is drawn smaller, after shrinking to fit, but the figures on icons (<see cref="IconFigure"/>).</summary>
    public const float Floor = 20;

    public const float Badge = 18;
    public const float Small = 21;
    public const float Body = 24;
    public const float Button = 29;
    public const float Heading = 32;
    public const float Title = 40;
    public const float Banner = 60;
}
