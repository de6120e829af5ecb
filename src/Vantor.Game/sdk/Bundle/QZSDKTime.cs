/*
 * Keeps a minute count, the first day and the day number in the local save, so counting goes on
 * across launches. OnFirstFrame fills in what is missing and reports minute 0 on a first start.
 * After that OnFrame adds one for each tick of the timer, reports it and updates the day number.
 */
namespace Qorzen.Bundles.Internal;

/// <summary>Counts and reports the first 300 minutes of play, and separately the first 50 on the day of installation.</summary>
public sealed class QZSDKTime : SingletonMonoBehavior<QZSDKTime>
{
    private const float MINUTES = 60;
    private const int TIME_LIMIT = 300;
    private const int FirstDayLimit = 50;
    private const string MINUTES_EVENT = "minutes";
    private const string THOUSAND_MINUTES_EVENT = "minutes_thousand";
    private const string COUNT_MINUTE_KEY = "QZSDK_COUNT_MINUTE_KEY";
    private const string FIRST_QZSDK_TIME_KEY = "QZSDK_FIRST_TIME_KEY";
    private const string COUNT_DAY_KEY = "QZSDK_COUNT_DAY_KEY";

    private readonly IntervalTimer minute = new(MINUTES);

    /// <summary>
    /// -1 means that nothing has been counted yet, which sets a new player apart from one at minute
    /// 0.
    /// </summary>
    public int CountMinutes => LocalSave.GetInt(COUNT_MINUTE_KEY, -1);

    public DateTime FirstTime => SavedDate.Read(FIRST_QZSDK_TIME_KEY) ?? SavedDate.Today;

    /// <summary>Days since the first start. It stops at its first value above 0.</summary>
    public int CountDayKey => LocalSave.GetInt(COUNT_DAY_KEY, 0);

    protected override void OnFirstFrame()
    {
        if (CountMinutes < 0 || SavedDate.Read(FIRST_QZSDK_TIME_KEY) is null)
        {
            SavedDate.Write(FIRST_QZSDK_TIME_KEY, SavedDate.Today);
        }

        if (CountMinutes < 0)
        {
            CountMinute(0);
        }

        CheckDay();
    }

    protected override void OnFrame()
    {
        // At 300 the timer is no longer ticked, so the count stays there for good.
        if (CountMinutes < TIME_LIMIT && minute.Tick())
        {
            CountMinute(CountMinutes + 1);
            // The day is checked after the report, so a minute that ends just past midnight still
            // counts towards the first day.
            CheckDay();
        }
    }

    private void CountMinute(int count)
    {
        LocalSave.SetInt(COUNT_MINUTE_KEY, count);
        LogMinutesEvent(count);
    }

    private void LogMinutesEvent(int count)
    {
        SDKBundle.TrackCustomEvent(THOUSAND_MINUTES_EVENT, count);
        // The first-day event covers minutes 0 to 49, while the other one runs from 0 to 300.
        if (CountDayKey <= 0 && count < FirstDayLimit)
        {
            SDKBundle.TrackCustomEvent(MINUTES_EVENT, count);
        }
    }

    private void CheckDay()
    {
        if (CountDayKey <= 0)
        {
            // Someone who starts on the 3rd and returns on the 5th gets 2, and the check above
            // then keeps that value. While the result is 0 or less, it is worked out again at each
            // check.
            LocalSave.SetInt(COUNT_DAY_KEY, (SavedDate.Today - FirstTime).Days);
        }
    }
}
