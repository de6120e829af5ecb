namespace Vantor.Engine;

/// <summary>What a routine waits for before its next step. A wait that is already over costs no frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? target = null) => (Kind, Duration, Target) = (kind, duration, target);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until this frame's layout is done; from there, until the next frame's.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Target { get; }

    /// <summary>For that much engine time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Until the tween completes or is killed.</summary>
    public static Wait For(Tween? tween) => new(WaitKind.Condition, target: tween);

    /// <summary>Until the other routine ends or is stopped.</summary>
    public static Wait For(Routine? routine) => new(WaitKind.Condition, target: routine);

    /// <summary>Runs the steps as a part of this routine, so that stopping it stops them too.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, target: steps);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, target: condition);

    internal bool ConditionHolds() => Target switch
    {
        Tween tween => !tween.IsActive,
        Routine routine => !routine.IsRunning,
        Func<bool> condition => condition(),
        _ => true,
    };
}
