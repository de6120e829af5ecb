namespace Vantor.Engine;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    /// <summary>The same as <see cref="OutQuad"/>.</summary>
    Default,
    Linear,
    InSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InBack,
    OutBack,
}
