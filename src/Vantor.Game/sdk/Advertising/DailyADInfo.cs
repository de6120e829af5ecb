namespace Vantor;

/// <summary>The saved count of today's advertisements of one kind.</summary>
public sealed class DailyADInfo(VTRADRewardType type)
{
    private const string DAILY_AD_COUNT_KEY = "DailyADCount";

    private readonly string key = $"{type}_{DAILY_AD_COUNT_KEY}";

    public int DailyADCount => LocalSave.GetCount(key);

    public void AddCount() => LocalSave.SetInt(key, DailyADCount + 1);

    public void ResetDailyADCount() => LocalSave.SetInt(key, 0);
}
