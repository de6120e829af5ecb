namespace Vantor.Engine;

/// <summary>Work that waits across frames. It belongs to no node, so it runs on while things are hidden.</summary>
public sealed class Routine
{
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Routine? waiter;
    private Wait wait;
    private float remaining;
    private long lastStepFrame;

    private Routine(IEnumerator<Wait> steps) => Body = this.steps = steps;

    public bool IsRunning { get; private set; } = true;

    /// <summary>The steps that the routine was started with.</summary>
    internal IEnumerator<Wait> Body { get; }

    /// <summary>Whether the routine goes on at the end of this frame.</summary>
    internal bool IsDueAtEndOfFrame { get; set; }

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    /// <summary>Runs the first step at once, and the rest as their waits end.</summary>
    public static Routine Start(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        routine.Resume();
        if (routine.IsRunning)
        {
            PerGame<RoutineScheduler>.Value.Add(routine);
        }

        return routine;
    }

    /// <summary>Ends every routine that was started with steps that <paramref name="match"/> accepts.</summary>
    public static void StopWhere(Predicate<IEnumerator<Wait>> match) => PerGame<RoutineScheduler>.Value.StopWhere(match);

    /// <summary>Ends the routine. Called from inside it, the present step still runs to its next wait.</summary>
    public void Stop() => IsRunning = false;

    internal void ResumeIfDue()
    {
        if (IsRunning && lastStepFrame != Clock.FrameCount && WaitIsOver())
        {
            Resume();
        }
    }

    internal void Resume()
    {
        lastStepFrame = Clock.FrameCount;
        IsDueAtEndOfFrame = false;
        while (IsRunning)
        {
            if (steps.MoveNext())
            {
                if (IsRunning && Begin(steps.Current))
                {
                    return;
                }
            }
            else if (callers?.Count > 0)
            {
                steps = callers.Pop();
            }
            else
            {
                Finish();
            }
        }
    }

    /// <summary>Takes up a wait, and answers whether there is anything to wait for.</summary>
    private bool Begin(Wait next)
    {
        wait = next;
        remaining = next.Duration;
        if (next.Kind == WaitKind.Nested)
        {
            (callers ??= new()).Push(steps);
            steps = (IEnumerator<Wait>)next.Target!;
            return false;
        }

        if (next.Target is Routine { IsRunning: true } other)
        {
            other.waiter ??= this;
        }

        return next.Kind != WaitKind.Condition || !next.ConditionHolds();
    }

    private bool WaitIsOver() => wait.Kind switch
    {
        WaitKind.Frame => true,
        WaitKind.Seconds => (remaining -= Clock.DeltaTime) <= 0,
        WaitKind.Condition => wait.ConditionHolds(),
        _ => false,
    };

    private void Finish()
    {
        IsRunning = false;
        waiter?.Resume();
    }
}
