namespace Vantor;

/// <summary>
/// A rest measured on the wall clock, so that it also runs while the game is closed. Its end is announced on the bus.
/// </summary>
public sealed class SavedCooldown(string key, int seconds, SendType endMessage)
{
    private readonly IntervalTimer check = new(5);

    public bool IsReady => LocalSave.GetTimeStamp(key) <= 0;

    public void Start() => LocalSave.SetLong(key, TimeMgr.GetTimeStamp());

    public void Clear() => LocalSave.SetLong(key, 0);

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

        var left = seconds + LocalSave.GetTimeStamp(key) - TimeMgr.GetTimeStamp();
        if (left <= 0)
        {
            Clear();
            Send.SendMsg(endMessage);
        }

        return left;
    }
}
