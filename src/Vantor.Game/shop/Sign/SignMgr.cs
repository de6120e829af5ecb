namespace Vantor;

/// <summary>The daily sign-in: one reward from a fixed list on each UTC day played. Missed days skip nothing.</summary>
public sealed class SignMgr : Singleton<SignMgr>
{
    private const string SignDayKey = "SignDay";
    private const string LastSignedTimeKey = "LastSignedTime";

    public int SignDay => LocalSave.GetCount(SignDayKey);

    /// <summary>The day of the last signing. Without one it is yesterday, so that a new player can sign at once.</summary>
    public DateTime LastSignedTime
    {
        get => SavedDate.Read(LastSignedTimeKey) ?? SavedDate.Today.AddDays(-1);
        private set => SavedDate.Write(LastSignedTimeKey, value);
    }

    public IReadOnlyList<SignInfo> signInfoList { get; private set; } = [];

    public void Init()
    {
        // A day that has been signed and whose date is lost counts as signed today: the next gift comes tomorrow.
        if (SavedDate.Read(LastSignedTimeKey) is null && (SignDay > 0 || LocalSave.HasKey(LastSignedTimeKey)))
        {
            LastSignedTime = SavedDate.Today;
        }

        signInfoList = [.. RefSign.cacheMap.Values.Select(row => new SignInfo(row))];
        RefreshList();
        Send.RegisterMsg(SendType.SystemUnlock, OnSystemUnlock);
    }

    /// <summary>
    /// Opens the window when a day can be signed, and tells whether it is open. The tutorial waits while it is.
    /// </summary>
    public bool CheckOpenWin()
    {
        if (!UnlockSystemMgr.Instance.IsUnlock(UnlockSystemType.SignIcon, 0))
        {
            return false;
        }

        if (HasCanSign())
        {
            WindowMgr.Instance.OpenWindow<SignWindow>();
        }

        return WindowMgr.Instance.IsWindowOpen<SignWindow>();
    }

    public bool HasCanSign()
    {
        RefreshList();
        return signInfoList.Any(info => info.signState == SignState.CanSign);
    }

    public SignInfo? GetSignInfo(int day) => signInfoList.FirstOrDefault(info => info.refSign.Index == day);

    public void TrySign(int day)
    {
        if (GetSignInfo(day) is not { } info)
        {
            Log.Error($"signInfo is null:{day}");
            return;
        }

        if (info.signState != SignState.CanSign)
        {
            return;
        }

        // Announced while the row is still unsigned, so that the window has a stamp left to animate.
        LocalSave.SetInt(SignDayKey, day);
        Send.SendMsg(SendType.SignDayChange, day);
        LastSignedTime = SavedDate.Today;
        RefreshList();
        ItemMgr.Instance.GetReward(info.refSign.RewardID, info.refSign.Count);
    }

    private void RefreshList()
    {
        var dayInterval = (SavedDate.Today - LastSignedTime.Date).Days;
        foreach (var info in signInfoList)
        {
            info.Refresh(SignDay, isNewDay: dayInterval > 0);
        }
    }

    private void OnSystemUnlock(object[] args) => CheckOpenWin();
}
