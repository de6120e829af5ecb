using Qorzen;

namespace Vantor;

/// <summary>The game's way to advertising and analytics. It also counts each day's advertisements of the limited kinds.</summary>
public sealed class QZSDKMgr : Singleton<QZSDKMgr>
{
    private readonly Dictionary<VTRADRewardType, DailyADInfo> dailyADInfoDic = new[]
    {
        VTRADRewardType.MinePickaxe,
        VTRADRewardType.MineDrill,
        VTRADRewardType.MineBomb,
        VTRADRewardType.EXPCrystal,
        VTRADRewardType.TraitCoin,
    }.ToDictionary(type => type, type => new DailyADInfo(type));

    private VTRADRewardType curRewardType;
    private Action? rewardCallback;

    public void Init() => Send.RegisterMsg(SendType.NewDate, NewDate);

    /// <summary>
    /// Runs the callback once an advertisement has been watched to its end, or at once for a player who may skip them.
    /// Otherwise it never runs.
    /// </summary>
    public void ShowRewardAD(VTRADRewardType type, Action callback)
    {
        curRewardType = type;
        rewardCallback = callback;
        if (NotAdsMgr.Instance.CanSkipAD())
        {
            SuccessAD();
            return;
        }

        if (!AdManager.Instance.IsRewardADReady())
        {
            QZMsgTipWindow.Instance.ShowNoAdTip();
        }

        AdManager.Instance.ShowRewardAD(type.ToString(), SuccessAD);
    }

    /// <summary>How many more advertisements of a kind may be watched today; 0 for a kind that is not counted.</summary>
    public int GetADChance(VTRADRewardType type, int max) => GetDailyADInfo(type) is { } info ? max - info.DailyADCount : 0;

    public DailyADInfo? GetDailyADInfo(VTRADRewardType type) => dailyADInfoDic.GetValueOrDefault(type);

    public void AddDailyADCount(VTRADRewardType type) => GetDailyADInfo(type)?.AddCount();

    public void ResetDailyADCount()
    {
        foreach (var info in dailyADInfoDic.Values)
        {
            info.ResetDailyADCount();
        }
    }

    public void TrackEvent(string eventName, params object[]? args) => SDKBundle.TrackCustomEvent(eventName, args);

    public void ShowRate() => ToolMgr.Instance.ShowRate();

    private void SuccessAD()
    {
        rewardCallback?.Invoke();
        BlessMgr.Instance.AddVIPExp(1);
        Send.SendMsg(SendType.AddTaskValue, TaskTarget.WatchAD, 0, 1);
        AddDailyADCount(curRewardType);
    }

    private void NewDate(object[] args)
    {
        if (args[0] is MyDateType.Daily)
        {
            ResetDailyADCount();
        }
    }
}
