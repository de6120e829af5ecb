namespace Vantor;

/// <summary>An offline clock: when the player left, and when the last advertisement bonus was taken.</summary>
public class OfflineData(bool isEvents)
{
    private const string OFFLINE_DATE_KEY = "OfflineDate";
    private const string OFFLINE_BONUS_DATE_KEY = "OfflineBonusDate";

    /// <summary>The Unix time at which the absence began, or 0 when none is running.</summary>
    public long OfflineDate
    {
        get => LocalSave.GetTimeStamp(GetSaveKey(OFFLINE_DATE_KEY));
        set => LocalSave.SetLong(GetSaveKey(OFFLINE_DATE_KEY), value);
    }

    /// <summary>The Unix time of the last bonus, or 0 once its cool-down has passed.</summary>
    public long OfflineBonusDate
    {
        get => LocalSave.GetTimeStamp(GetSaveKey(OFFLINE_BONUS_DATE_KEY));
        set => LocalSave.SetLong(GetSaveKey(OFFLINE_BONUS_DATE_KEY), value);
    }

    private static long Now => TimeMgr.GetTimeStamp(true);

    public string GetSaveKey(string key) => isEvents ? "EVENTS_" + key : key;

    /// <summary>Leaving starts an absence unless one is running. Only looking at the earnings ends it.</summary>
    public void OnPause(bool pause)
    {
        if (pause && OfflineDate <= 0)
        {
            OfflineDate = Now;
        }
        else if (!pause && CanShowOffline())
        {
            Send.SendMsg(SendType.ShowOfflineBtn);
        }
    }

    public bool CanShowOffline()
    {
        var seconds = CountOfflineTime();
        Log.Info($"【OffTime】:{seconds}");
        return seconds >= OfflineMgr.showBtnTime;
    }

    /// <summary>The seconds of absence that count; never negative, even when the device's clock was set back.</summary>
    public long CountOfflineTime() => OfflineDate == 0 ? 0 : Math.Clamp(Now - OfflineDate, 0, OfflineMgr.maxOffTime);

    /// <summary>The seconds until the next bonus.</summary>
    public long CountOfflineBonusCD()
    {
        if (OfflineBonusDate == 0)
        {
            return 0;
        }

        // A stamp in the future means that the clock was set back; the wait must still end within the hour.
        if (OfflineBonusDate > Now)
        {
            SetOfflineBonusCD();
        }

        var left = OfflineMgr.bonusCD - (Now - OfflineBonusDate);
        if (left <= 0)
        {
            OfflineBonusDate = 0;
        }

        return left;
    }

    public void ResetOfflineTime() => OfflineDate = 0;

    public void SetOfflineBonusCD() => OfflineBonusDate = Now;
}
