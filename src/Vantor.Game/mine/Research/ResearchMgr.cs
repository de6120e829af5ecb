namespace Vantor;

/// <summary>The research that ore pays for: its trees, the sum of their bonuses, and the day's skips by advertisement.</summary>
public sealed class ResearchMgr : Singleton<ResearchMgr>
{
    public const string ResearchIconPath = "UI/Research";
    public const int PerMinuteDiamondCost = 10;
    public const int MinSkipDiamondCost = 200;
    public const int PerADSkipTime = 1800;
    public const int DailyADSkipChance = 4;
    public const string RESEARCH_AD_SKIP_KEY = "ResearchADSkip";

    private readonly Dictionary<ResearchType, ResearchGroup> groupDic = [];
    private int m_ADSkip;

    /// <summary>The skips by advertisement that are left today.</summary>
    public int ADSkip
    {
        get => m_ADSkip;
        set
        {
            LocalSave.SetInt(RESEARCH_AD_SKIP_KEY, m_ADSkip = value);
            Send.SendMsg(SendType.ResearchADSkipChange);
        }
    }

    public void Init()
    {
        m_ADSkip = LocalSave.GetCount(RESEARCH_AD_SKIP_KEY, DailyADSkipChance);
        foreach (var type in Enum.GetValues<ResearchType>())
        {
            groupDic[type] = new ResearchGroup(type);
        }

        InitMsg();
    }

    public void Clear() => ClearMsg();

    public ResearchGroup GetGroup(ResearchType type) => groupDic[type];

    public void OnUpdate()
    {
        foreach (var group in groupDic.Values)
        {
            group.OnUpdate();
        }
    }

    public bool CanResearch() => groupDic.Values.Any(group => group.CanResearch());

    public double GetGlobalEffect(ExtraPlayerDataType type)
    {
        double total = 0;
        foreach (var group in groupDic.Values)
        {
            total += group.GetGlobalEffect(type);
        }

        return total;
    }

    /// <summary>The whole seconds that a wait takes at the researched speed.</summary>
    public long Shorten(long seconds, ExtraPlayerDataType speed) =>
        // Table values are single precision: in double, 660 / (1 + 0.1f) falls just short of 600.
        (long)(seconds / (1 + (float)GetGlobalEffect(speed)));

    private void InitMsg() => Send.RegisterMsg(SendType.NewDate, NewDate);

    private void ClearMsg() => Send.UnregisterMsg(SendType.NewDate, NewDate);

    private void NewDate(object[] args)
    {
        if (args is [MyDateType.Daily, ..])
        {
            ADSkip = DailyADSkipChance;
        }
    }
}
