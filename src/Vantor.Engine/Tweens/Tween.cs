namespace Vantor.Engine;

/// <summary>
/// A change over time, from the value at its creation. It starts by itself and runs on while its node is hidden.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private Action? updated;
    private Action? completed;
    private Ease ease;
    private LoopMode loopMode;
    private int loops = 1;
    private float elapsed;
    private bool unscaled;

    private protected Tween(float seconds)
    {
        Duration = seconds;
        PerGame<TweenScheduler>.Value.Add(this);
    }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; }

    /// <summary>False once the tween has completed or was killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>This tween's own speed; 0 holds it still.</summary>
    public float TimeScale { get; set; } = 1;

    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        new PropertyTween<Action<float>>(set, new(from), new(to), seconds, static (set, value) => set(value.X));

    public static Tween Value(double from, double to, float seconds, Action<double> set) =>
        Value(0f, 1f, seconds, t => set(double.Lerp(from, to, t)));

    public static Tween Value(int from, int to, float seconds, Action<int> set) =>
        Value(0f, 1f, seconds, t => set((int)Math.Round(double.Lerp(from, to, t))));

    public Tween WithEase(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times in all, or <see cref="Forever"/>.</summary>
    public Tween WithLoops(int count, LoopMode mode = LoopMode.Restart)
    {
        (loops, loopMode) = (count, mode);
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Ignores <see cref="Clock.TimeScale"/>.</summary>
    public Tween Unscaled(bool ignoreTimeScale = true)
    {
        unscaled = ignoreTimeScale;
        return this;
    }

    /// <summary>Sets what runs after every change, replacing any earlier callback.</summary>
    public Tween OnUpdate(Action? callback)
    {
        updated = callback;
        return this;
    }

    /// <summary>Sets what runs at the end, replacing any earlier callback.</summary>
    public Tween OnComplete(Action? callback)
    {
        completed = callback;
        return this;
    }

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end and runs the completion callback.</summary>
    public void Complete()
    {
        if (IsActive)
        {
            IsActive = false;
            Show(loopMode == LoopMode.Yoyo && loops % 2 == 0 ? 0 : 1);
            completed?.Invoke();
        }
    }

    internal void Advance()
    {
        var step = (unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime) * TimeScale;
        elapsed += step;
        if (!IsActive || step <= 0 || elapsed < 0)
        {
            return;
        }

        if (Duration <= 0 || (loops != Forever && elapsed >= Duration * loops))
        {
            Complete();
            return;
        }

        if (loops == Forever)
        {
            // Keeps the time small enough for single precision however long the tween runs.
            elapsed %= 2 * Duration;
        }

        var loop = (int)(elapsed / Duration);
        var t = (elapsed / Duration) - loop;
        Show(loopMode == LoopMode.Yoyo && loop % 2 == 1 ? 1 - t : t);
    }

    private protected abstract void Apply(float progress);

    private void Show(float t)
    {
        Apply(ease.Apply(t));
        updated?.Invoke();
    }
}
