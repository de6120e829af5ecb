namespace Vantor.Engine;

/// <summary>The calls that a component can ask for in a frame, each by overriding the method "On" plus its name.</summary>
[Flags]
internal enum FrameCalls
{
    None = 0,
    FirstFrame = 1,
    FixedStep = 2,
    Frame = 4,
    Animate = 8,
}
