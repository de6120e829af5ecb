namespace Vantor;

/// <summary>
/// The whole seconds that a timed effect has left. They are saved, and count down only while the game ticks them.
/// </summary>
public sealed class SavedCountdown(string key)
{
    public const int SecondsPerMinute = 60;

    private readonly IntervalTimer second = new(1);

    public int Seconds
    {
        get => LocalSave.GetCount(key);
        private set => LocalSave.SetInt(key, value);
    }

    public bool IsRunning => Seconds > 0;

    public void AddMinutes(int minutes) => Seconds += minutes * SecondsPerMinute;

    /// <summary>The time left as a share of so many minutes.</summary>
    public float ShareOf(int minutes) => (float)Seconds / (minutes * SecondsPerMinute);

    /// <summary>Counts this frame, and tells whether the time ran out in it.</summary>
    public bool Tick() => IsRunning && second.Tick() && --Seconds == 0;
}
