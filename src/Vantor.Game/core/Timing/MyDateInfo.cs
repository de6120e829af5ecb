namespace MyTool;

/// <summary>One reset period. Days begin at 00:00 UTC and weeks on Monday.</summary>
public sealed class MyDateInfo
{
    private const string LAST_TIME_KEY = "LAST_TIME";
    private const float checkTime = 60;
    private const int DaysPerWeek = 7;

    private readonly MyDateType type;
    private readonly string saveKey;
    private readonly IntervalTimer poll = new(checkTime);

    public MyDateInfo(MyDateType type)
    {
        this.type = type;
        saveKey = $"MyDate_{type}_{LAST_TIME_KEY}";
        if (LastTime == 0)
        {
            LastTime = TimeMgr.GetTimeStamp();
        }
    }

    /// <summary>
    /// When the period was last reset. Read from the save each time, so that a reset stamped while the clock ran ahead
    /// counts as one of now as soon as the clock is set right, and the next reset is not held back for as long.
    /// </summary>
    public long LastTime
    {
        get => LocalSave.GetTimeStamp(saveKey);
        private set => LocalSave.SetLong(saveKey, value);
    }

    /// <summary>When the period was last reset, in UTC.</summary>
    public DateTime lastDataTime => TimeMgr.TimeSpanToDateTime(LastTime);

    /// <summary>The Monday that starts the week of <paramref name="date"/>.</summary>
    public static DateTime GetWeekData(DateTime date) =>
        date.AddDays(-((date.DayOfWeek - DayOfWeek.Monday + DaysPerWeek) % DaysPerWeek));

    public double GetRefreshSeconds() => TimeSpan.SecondsPerDay * (type == MyDateType.Weekly ? DaysPerWeek : 1);

    /// <summary>Seconds until the next reset; 0 or less when it is due.</summary>
    public double GetNextSeconds()
    {
        var lastDay = lastDataTime.Date;
        var periodStart = type == MyDateType.Weekly ? GetWeekData(lastDay) : lastDay;
        return GetRefreshSeconds() - (Clock.UtcNow - periodStart).TotalSeconds;
    }

    public void CheckInterval()
    {
        if (GetNextSeconds() <= 0)
        {
            LastTime = TimeMgr.GetTimeStamp();
            Send.SendMsg(SendType.NewDate, type);
        }
    }

    public void OnUpdate()
    {
        if (poll.Tick())
        {
            CheckInterval();
        }
    }

    public void SkipDate(int days)
    {
        LastTime -= days * TimeSpan.SecondsPerDay;
        CheckInterval();
    }
}
