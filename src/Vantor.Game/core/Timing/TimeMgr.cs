namespace Vantor;

/// <summary>The wall clock as Unix time.</summary>
public static class TimeMgr
{
    // A year short of the calendar's ends, so that adding a period to a valid stamp cannot overflow.
    private const long FirstStamp = -62_104_060_800;
    private const long LastStamp = 253_370_764_800;

    public static long GetTimeStamp(bool seconds = true) => GetTimeStamp(Clock.UtcNow, seconds);

    /// <summary>Rounds to the nearest second or millisecond, halves to even.</summary>
    public static long GetTimeStamp(DateTime date, bool seconds = true)
    {
        var elapsed = date - DateTime.UnixEpoch;
        return Convert.ToInt64(seconds ? elapsed.TotalSeconds : elapsed.TotalMilliseconds);
    }

    public static bool IsValidStamp(long seconds) => seconds is >= FirstStamp and <= LastStamp;

    /// <summary>Whether a moment lies further ahead of now than <see cref="Clock.AheadAllowance"/>.</summary>
    public static bool IsAhead(long seconds) => seconds > GetTimeStamp() + (long)Clock.AheadAllowance.TotalSeconds;

    /// <summary>A stamp outside the calendar counts as 0, like one that was never saved.</summary>
    public static DateTime TimeSpanToDateTime(long seconds) => DateTime.UnixEpoch.AddSeconds(IsValidStamp(seconds) ? seconds : 0);

    public static string GetTimeDesc() => Clock.UtcNow.ToLocalTime().ToString();
}
