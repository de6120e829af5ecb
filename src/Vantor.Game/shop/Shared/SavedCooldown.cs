namespace Vantor;

/// <summary>A rest measured on the wall clock, so that it also runs while the game is closed. Its end is announced on the bus.</summary>
public sealed class SavedCooldown(string key, int seconds, SendType endMessage)
{
    private readonly SavedStamp started = new(key);
    private readonly IntervalTimer check = new(5);

    public bool IsReady => started.Seconds <= 0;

    public void Start() => started.Seconds = SavedStamp.Now;

    public void Clear() => started.Seconds = 0;

    public void OnUpdate()
    {
        if (!IsReady && check.Tick())
        {
            CountCD();
        }
    }

    /// <summary>The seconds left. Asking ends a rest that has run out.</summary>
    public long CountCD()
    {
        if (IsReady)
        {
            return 0;
        }

        var left = seconds + started.Seconds - SavedStamp.Now;
        if (left <= 0)
        {
            Clear();
            Send.SendMsg(endMessage);
        }

        return left;
    }
}
