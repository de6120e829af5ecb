namespace Vantor;

/// <summary>One research node. A level is paid when it starts, takes wall-clock time, and counts once it is claimed.</summary>
public sealed class ResearchInfo
{
    public const string RESEARCH_LV_KEY = "ResearchLv";
    public const string RESEARCH_TIME_KEY = "ResearchTime";

    private const long Idle = 0;
    private const long Finished = -1;

    private readonly ResearchGroup group;
    private int m_lv;
    private long m_time;

    public ResearchInfo(ResearchGroup group, RefResearch refResearch)
    {
        this.group = group;
        this.refResearch = refResearch;
        m_lv = LocalSave.GetCount(GetSaveKey(RESEARCH_LV_KEY), max: maxLv);

        // A clock on a node without a next level could never be claimed, and would hold up the whole tree.
        m_time = IsMax ? Idle : LocalSave.GetTimeStamp(GetSaveKey(RESEARCH_TIME_KEY));
    }

    public RefResearch refResearch { get; }

    public int maxLv => refResearch.StageCount;

    public int Lv
    {
        get => m_lv;
        private set => LocalSave.SetInt(GetSaveKey(RESEARCH_LV_KEY), m_lv = value);
    }

    /// <summary>The Unix time at which the research started, 0 without one, and -1 while it waits to be claimed.</summary>
    public long Time
    {
        get => m_time;
        private set => LocalSave.SetLong(GetSaveKey(RESEARCH_TIME_KEY), m_time = value);
    }

    public bool IsMax => maxLv > 0 && Lv >= maxLv;

    public bool IsUnlock => Lv > 0;

    public bool InResearching => Time != Idle;

    public bool IsComplete => Time < 0;

    public bool HasNextLevel => !IsMax && !IsLock();

    private bool FeedsStats => refResearch.ExtraPlayerDataType is not (ExtraPlayerDataType.MaxPickaxe
        or ExtraPlayerDataType.PickaxeRecovery or ExtraPlayerDataType.OreGain or ExtraPlayerDataType.ResearchSPD);

    public string GetSaveKey(string suffix) => group.GetSaveKey($"{refResearch.Index}_{suffix}");

    public bool IsLock() => refResearch.parentIDList.Any(id => id > 0 && group.GetInfo(id)?.IsMax != true);

    /// <summary>The node's whole bonus at a level.</summary>
    public float GetValue(int lv) => refResearch.valueList.ElementAtOrDefault(lv - 1);

    public double GetCost() => refResearch.costList.ElementAtOrDefault(Lv);

    /// <summary>The seconds that the next level takes before any speed bonus.</summary>
    public long GetTimeCost() => refResearch.timeCostList.ElementAtOrDefault(Lv) * TimeSpan.SecondsPerMinute;

    public bool CanResearch() => MineMgr.Instance.GetValue(MineItemType.OreCube) >= GetCost();

    public void StartResearch()
    {
        MineMgr.Instance.AddItem(MineItemType.OreCube, -GetCost());
        Time = TimeMgr.GetTimeStamp();
        group.researchingInfo = this;
        Send.SendMsg(SendType.ResearchStart);
    }

    public long GetRemainTime() =>
        Time + ResearchMgr.Instance.Shorten(GetTimeCost(), ExtraPlayerDataType.ResearchSPD) - TimeMgr.GetTimeStamp();

    /// <summary>
    /// Reports a research whose time is up. It reports a finished one again, which is how the window comes to claim it.
    /// </summary>
    public void CheckDate()
    {
        if (InResearching && GetRemainTime() <= 0)
        {
            ResearchComplete();
        }
    }

    /// <summary>Claims the finished level.</summary>
    public void Upgrade()
    {
        if (!IsComplete || IsMax)
        {
            return;
        }

        Time = Idle;
        Lv++;
        group.researchingInfo = null;
        Send.SendMsg(SendType.ResearchUpgrade);
        Send.SendMsg(SendType.AddTaskValue, TaskTarget.Research, 0, 1);
        if (FeedsStats)
        {
            Send.SendMsg(SendType.ItemUpgrade);
        }
    }

    public double GetSkipDiamondCost() =>
        Math.Max(GetRemainTime() / TimeSpan.SecondsPerMinute * ResearchMgr.PerMinuteDiamondCost, ResearchMgr.MinSkipDiamondCost);

    public bool CanSkip() => CurrencyMgr.Instance.GetValue(CurrencyType.Diamond) >= GetSkipDiamondCost();

    public void Skip(bool isFree)
    {
        if (!isFree)
        {
            CurrencyMgr.Instance.AddCurrency(CurrencyType.Diamond, -GetSkipDiamondCost());
        }

        // The window hears of the payment, and claims the level there and then if its time has just run out.
        if (InResearching)
        {
            ResearchComplete();
        }
    }

    public void SkipTime(long seconds)
    {
        if (Time > 0)
        {
            Time -= seconds;
        }

        CheckDate();
    }

    private void ResearchComplete()
    {
        Time = Finished;
        Send.SendMsg(SendType.ResearchComplete);
    }
}
