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
