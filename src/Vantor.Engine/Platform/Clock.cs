namespace Vantor.Engine;

/// <summary>Frame time and the wall clock.</summary>
public static class Clock
{
    /// <summary>Seconds between two <c>OnFixedStep</c> calls.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>Seconds that this frame covers, after <see cref="TimeScale"/>.</summary>
    public static float DeltaTime => Now.DeltaTime;

    public static float UnscaledDeltaTime => Now.UnscaledDeltaTime;

    /// <summary>Scaled seconds since the game started.</summary>
    public static float Time => (float)Now.Time;

    public static long FrameCount => Now.FrameCount;

    public static float TimeScale
    {
        get => Now.TimeScale;
        set => Now.TimeScale = value;
    }

    public static DateTime UtcNow => Runtime.Current.Options.WallClock.GetUtcNow().UtcDateTime;

    /// <summary>
    /// How far a moment in the save may lie ahead of the wall clock and still be believed, as one written by a clock a
    /// little apart. A moment further ahead was written while the clock ran ahead, and is read as now.
    /// </summary>
    public static readonly TimeSpan AheadAllowance = TimeSpan.FromMinutes(5);

    private static State Now => PerGame<State>.Value;

    internal static void Advance(float seconds)
    {
        var now = Now;
        now.FrameCount++;
        now.UnscaledDeltaTime = seconds;
        now.DeltaTime = seconds * now.TimeScale;
        now.Time += now.DeltaTime;
    }

    private sealed class State
    {
        public float DeltaTime;
        public float UnscaledDeltaTime;
        public float TimeScale = 1;
        public double Time;
        public long FrameCount;
    }
}
