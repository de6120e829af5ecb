namespace Vantor;

/// <summary>A timed buff that a flying box can hold.</summary>
public sealed class FlyRewardInfo(VTRADRewardType type, int minutes, float effect)
{
    private readonly SavedCountdown time = new($"{type}_EffectiveTime");

    public int durationMinute => minutes;

    /// <summary>The strength of the buff as a fraction.</summary>
    public float effectValue => effect;

    public int EffectiveTime => time.Seconds;

    public bool inUse => time.IsRunning;

    public float GetEffectiveTimeProgress() => time.ShareOf(minutes);

    public void Use()
    {
        time.AddMinutes(minutes);
        Send.SendMsg(SendType.FlyBuffChange);
    }

    public void OnUpdate()
    {
        if (time.Tick())
        {
            Send.SendMsg(SendType.FlyBuffChange);
        }
    }
}
