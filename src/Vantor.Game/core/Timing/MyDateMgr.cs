namespace MyTool;

/// <summary>Announces each new day and week with <see cref="SendType.NewDate"/> and words the time left.</summary>
public sealed class MyDateMgr : SingletonMonoBehavior<MyDateMgr>
{
    private readonly Dictionary<MyDateType, MyDateInfo> infoDic = [];

    public static string GetTimeStr(double seconds) => GetTimeStr(TimeSpan.FromSeconds(seconds));

    /// <summary>The time left, in the largest two units, on one line.</summary>
    public static string GetTimeStr(TimeSpan span) => Label.Unbroken(span switch
    {
        { Days: > 0 } => RefLanguage.GetValueParam("{0}d{1}h", span.Days, span.Hours),
        { Hours: > 0 } => RefLanguage.GetValueParam("{0}h{1}m", span.Hours, span.Minutes),
        // The format drops the sign, so a timer that is overdue would count upward.
        { Ticks: < 0 } => "00:00",
        _ => span.ToString(@"mm\:ss"),
    });

    public void Init()
    {
        foreach (var type in Enum.GetValues<MyDateType>())
        {
            infoDic[type] = new MyDateInfo(type);
        }

        // Both periods exist by now, because a listener of the first message may ask about the other.
        CheckInterval();
    }

    public MyDateInfo? GetInfo(MyDateType type) => infoDic.GetValueOrDefault(type);

    public string GetRefreshTimeStr(MyDateType type) => GetTimeStr(GetInfo(type)?.GetNextSeconds() ?? 0);

    public void CheckInterval()
    {
        foreach (var info in infoDic.Values)
        {
            info.CheckInterval();
        }
    }

    public void SkipDate(int days)
    {
        foreach (var info in infoDic.Values)
        {
            info.SkipDate(days);
        }
    }

    protected override void OnFrame()
    {
        foreach (var info in infoDic.Values)
        {
            info.OnUpdate();
        }
    }
}
