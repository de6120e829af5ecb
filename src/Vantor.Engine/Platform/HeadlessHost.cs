namespace Vantor.Engine;

/// <summary>Runs a game without a window, on a clock and a pointer that the caller moves.</summary>
public class HeadlessHost : IDisposable
{
    private const int FramesPerDrag = 10;

    private readonly RuntimeOptions options;

    /// <summary>Starts a run with <paramref name="options"/>, whose wall clock is replaced by <see cref="WallClock"/>.</summary>
    public HeadlessHost(RuntimeOptions options, DateTimeOffset now)
    {
        WallClock = new ManualClock(now);
        this.options = options with { WallClock = WallClock };
        Runtime = new Runtime(this.options);
    }

    /// <summary>Raised after every frame, for a driver that watches or draws.</summary>
    public event Action? Stepped;

    public Runtime Runtime { get; private set; }
    public ManualClock WallClock { get; }

    /// <summary>Seconds of one frame. Long runs go faster with longer frames.</summary>
    public float FrameTime { get; set; } = 1 / 60f;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Now += TimeSpan.FromSeconds(FrameTime);
            Runtime.Step(FrameTime);
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Plays until the condition holds or the seconds are up, and answers whether it holds.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (var frames = (int)(seconds / FrameTime); !condition(); frames--)
        {
            if (frames <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    public void PressAt(Vector2 point)
    {
        Runtime.Input.MovePointer(point);
        Runtime.Input.Press();
        Step();
    }

    public void Release()
    {
        Runtime.Input.Release();
        Step();
    }

    /// <summary>Presses at a screen point, holds for some seconds or one frame, and releases.</summary>
    public void TapAt(Vector2 point, float holdSeconds = 0)
    {
        PressAt(point);
        Run(MathF.Max(holdSeconds, FrameTime));
        Release();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        PressAt(from);
        for (var i = 1; i <= FramesPerDrag; i++)
        {
            Runtime.Input.MovePointer(Vector2.Lerp(from, to, (float)i / FramesPerDrag));
            Step();
        }

        Release();
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        Runtime.Input.MovePointer(point);
        Runtime.Input.TurnWheel(notches);
        Step();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Ends this run without saving and, some time later, begins another on the same data.</summary>
    protected void Relaunch(TimeSpan after)
    {
        var seed = Rng.Range(0, int.MaxValue);
        Runtime.Dispose();
        WallClock.Now += after;
        Runtime = new Runtime(options with { Seed = seed });
    }
}
