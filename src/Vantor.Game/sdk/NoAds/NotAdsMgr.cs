namespace Vantor;

/// <summary>The entitlement to take advertisement rewards without watching, held for some days or for good.</summary>
public sealed class NotAdsMgr : Singleton<NotAdsMgr>
{
    private const string NOT_AD_KEY = "NotAD";
    private const string LAST_REMOVE_AD_TIME_KEY = "Last_Remove_AD_Time";
    private const string REMOVE_AD_TIME_KEY = "Remove_AD_Time";

    private readonly IntervalTimer expiryCheck = new(5);

    public bool NotAD => LocalSave.GetBool(NOT_AD_KEY, false);

    /// <summary>When the latest grant was made.</summary>
    public long LastRemoveADTime => HoldGrantToNow();

    /// <summary>When a timed entitlement ends; 0 for a permanent one, or for none.</summary>
    public long RemoveADTime => LocalSave.GetDeadline(REMOVE_AD_TIME_KEY);

    public bool IsPermanent => NotAD && RemoveADTime == 0;

    public void Init() => CheckLimitTime();

    public void OnUpdate()
    {
        if (expiryCheck.Tick())
        {
            CheckLimitTime();
        }
    }

    /// <summary>Grants the entitlement for some days from now, or for good with 0. A permanent one is never cut short.</summary>
    public void RemoveAD(double removeDay)
    {
        var forGood = removeDay == 0 || IsPermanent;
        LocalSave.SetBool(NOT_AD_KEY, true);
        LocalSave.SetLong(LAST_REMOVE_AD_TIME_KEY, TimeMgr.GetTimeStamp());
        LocalSave.SetLong(REMOVE_AD_TIME_KEY, forGood ? 0 : TimeMgr.GetTimeStamp(Clock.UtcNow.AddDays(removeDay)));
        CheckLimitTime();
        Send.SendMsg(SendType.RemoveAD);
    }

    /// <summary>A timed entitlement is suspended while the clock stands before the moment of its grant.</summary>
    public bool CanSkipAD() => NotAD && (RemoveADTime == 0 || CanUse());

    public bool CanUse() => TimeMgr.GetTimeStamp() >= LastRemoveADTime;

    public long GetLimitTime() => RemoveADTime - TimeMgr.GetTimeStamp();

    private void CheckLimitTime()
    {
        HoldGrantToNow();
        if (RemoveADTime != 0 && GetLimitTime() <= 0)
        {
            LocalSave.SetBool(NOT_AD_KEY, false);
            LocalSave.SetLong(REMOVE_AD_TIME_KEY, 0);
            Send.SendMsg(SendType.RemoveAD);
        }
    }

    /// <summary>
    /// Moves a grant stamped while the clock ran ahead to now, and a timed entitlement's end with it, so that it still
    /// lasts the days that were bought. Answers the moment of the grant.
    /// </summary>
    private static long HoldGrantToNow()
    {
        var stamped = LocalSave.GetDeadline(LAST_REMOVE_AD_TIME_KEY);
        var granted = LocalSave.GetTimeStamp(LAST_REMOVE_AD_TIME_KEY);
        var end = LocalSave.GetDeadline(REMOVE_AD_TIME_KEY);
        if (granted != stamped && end != 0)
        {
            LocalSave.SetLong(REMOVE_AD_TIME_KEY, end - (stamped - granted));
        }

        return granted;
    }
}
