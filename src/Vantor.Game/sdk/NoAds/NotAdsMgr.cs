namespace Vantor;

/// <summary>The entitlement to take advertisement rewards without watching, held for some days or for good.</summary>
public sealed class NotAdsMgr : Singleton<NotAdsMgr>
{
    private const string NOT_AD_KEY = "NotAD";

    private readonly SavedStamp grant = new("Last_Remove_AD_Time");
    private readonly SavedStamp end = new("Remove_AD_Time");
    private readonly IntervalTimer expiryCheck = new(5);

    public bool NotAD => LocalSave.GetBool(NOT_AD_KEY, false);

    public long LastRemoveADTime => grant.Seconds;

    /// <summary>When a timed entitlement ends; 0 for a permanent one, or for none.</summary>
    public long RemoveADTime => end.Seconds;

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
        grant.Seconds = SavedStamp.Now;
        end.Seconds = forGood ? 0 : grant.Seconds + (long)TimeSpan.FromDays(removeDay).TotalSeconds;
        Send.SendMsg(SendType.RemoveAD);
    }

    /// <summary>A timed entitlement is suspended while the clock stands before the moment of its grant.</summary>
    public bool CanSkipAD() => NotAD && (RemoveADTime == 0 || SavedStamp.Now >= LastRemoveADTime);

    public long GetLimitTime() => RemoveADTime - SavedStamp.Now;

    private void CheckLimitTime()
    {
        if (RemoveADTime != 0 && GetLimitTime() <= 0)
        {
            LocalSave.SetBool(NOT_AD_KEY, false);
            end.Seconds = 0;
            Send.SendMsg(SendType.RemoveAD);
        }
    }
}
