namespace Vantor.Engine;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    /// <summary>The same as <see cref="OutQuad"/>.</summary>
    Default,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutQuart,
    InBack,
    OutBack,
}
