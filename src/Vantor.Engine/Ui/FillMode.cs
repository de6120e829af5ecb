namespace Vantor.Engine;

/// <summary>How an image shows its <see cref="Image.FillAmount"/>.</summary>
public enum FillMode
{
    LeftToRight,
    TopToBottom,

    /// <summary>A sweep from twelve o'clock.</summary>
    Clockwise,
    CounterClockwise,
}
