namespace Vantor_Events;

/// <summary>The calendar of one limited-time event, which is idle, running or cooling down for whole UTC days.</summary>
public sealed class EventsInfo
{
    private const string START_DATE_KEY = "START_DATE";
    private const string IN_COOL_DOWN_KEY = "InCoolDown";

    private readonly IntervalTimer check = new(1);

    public EventsInfo(RefEvents refEvents)
    {
        this.refEvents = refEvents;
        // A run or a cool-down that began on a day ahead of the clock began today: it would last as long as the day is away.
        StartDate = LocalSave.GetTimeStamp(GetSaveKey(START_DATE_KEY), Today);
        InCoolDown = !IsIdle && LocalSave.GetBool(GetSaveKey(IN_COOL_DOWN_KEY), false);
    }

    public RefEvents refEvents { get; }

    /// <summary>The Unix time of the midnight at which the run or the cool-down began; 0 while idle.</summary>
    public long StartDate { get; private set; }

    public bool InCoolDown { get; private set; }

    public bool IsIdle => StartDate <= 0;

    public bool IsRunning => !IsIdle && !InCoolDown;

    public DateTime StartDateTime => TimeMgr.TimeSpanToDateTime(StartDate);

    private static long Today => TimeMgr.GetTimeStamp(Clock.UtcNow.Date, true);

    public void StartEvents() => SetPhase(Today, inCoolDown: false);

    public void EndEvents() => SetPhase(Today, inCoolDown: true);

    /// <summary>Makes the event idle, so that it can be chosen again.</summary>
    public void Reset() => SetPhase(0, inCoolDown: false);

    /// <summary>Counts a frame and tells, at most once a second, that the run or the cool-down is over.</summary>
    public bool CheckTimeUp() =>
        !IsIdle && check.Tick() && CheckCurTimeSpan(InCoolDown ? refEvents.CoolDown : refEvents.Days) <= TimeSpan.Zero;

    /// <summary>The time left of so many days from the midnight at which the run or the cool-down began.</summary>
    public TimeSpan CheckCurTimeSpan(float days) => TimeSpan.FromDays(days) - (Clock.UtcNow - StartDateTime.Date);

    public string GetLimitTime() =>
        IsRunning && CheckCurTimeSpan(refEvents.Days) is { Ticks: > 0 } left ? MyDateMgr.GetTimeStr(left) : "00:00:00";

    /// <summary>The id of the event's item at a position counted from 1, or 0 when it has none there.</summary>
    public int GetItemSID(ItemType type, int index) =>
        refEvents.ItemDic.TryGetValue(type, out var ids) && index >= 1 && index <= ids.Count ? ids[index - 1] : 0;

    public BasePlayerItemInfo? GetItemInfo(RefEventsLearn refLearn) =>
        EventsMgr.Instance.GetItemInfo(refLearn.ItemType, GetItemSID(refLearn.ItemType, refLearn.EventsItemID));

    private string GetSaveKey(string key) => $"{refEvents.Index}_{key}";

    private void SetPhase(long startDate, bool inCoolDown)
    {
        StartDate = startDate;
        InCoolDown = inCoolDown;
        LocalSave.SetLong(GetSaveKey(START_DATE_KEY), startDate);
        LocalSave.SetBool(GetSaveKey(IN_COOL_DOWN_KEY), inCoolDown);
    }
}
