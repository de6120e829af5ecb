namespace Vantor;

/// <summary>
/// The whole seconds that a timed effect has left. They are saved, and count down only while the game ticks them.
/// </summary>
public sealed class SavedCountdown(string key)
{
    private readonly IntervalTimer second = new(1);

    public int Seconds
    {
        get => LocalSave.GetInt(key, 0);
        private set => LocalSave.SetInt(key, value);
    }

    public bool IsRunning => Seconds > 0;

    public void AddMinutes(int minutes) => Seconds += minutes * 60;

    /// <summary>Counts this frame, and tells whether the time ran out in it.</summary>
    public bool Tick() => IsRunning && second.Tick() && --Seconds == 0;
}
