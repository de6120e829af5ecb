namespace Vantor.Engine;

/// <summary>A wall clock that moves only when it is told to, forwards or backwards.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = start;

    public override DateTimeOffset GetUtcNow() => Now;
}
