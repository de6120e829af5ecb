namespace Vantor;

/// <summary>The wheel's rules: five spins a day, the first one free, with a rest after each.</summary>
public sealed class SpinMgr : Singleton<SpinMgr>
{
    public const int dailyMaxTimes = 5;
    public const int spinCoolDown = 300;

    public IReadOnlyList<SpinInfo> infoList { get; private set; } = [];

    public SavedCooldown Cooldown { get; } = new("LastSpinDate", spinCoolDown, SendType.RefreshSpin);

    /// <summary>The spins left today.</summary>
    public int SpinTimes
    {
        get => LocalSave.GetCount("SpinTimes", dailyMaxTimes);
        private set => LocalSave.SetInt("SpinTimes", value);
    }

    public void Init()
    {
        infoList = [.. RefSpin.cacheMap.Values.Select(row => new SpinInfo(row))];
        Cooldown.CountCD();
        Send.RegisterMsg(SendType.NewDate, NewDate);
    }

    public void OnUpdate() => Cooldown.OnUpdate();

    public bool HasTimes() => SpinTimes > 0;

    public bool CanSpin(out bool isFree)
    {
        isFree = Cooldown.IsReady && SpinTimes >= dailyMaxTimes;
        return Cooldown.IsReady && HasTimes();
    }

    /// <summary>Draws a segment by weight and gives its index; 0 for a wheel without any.</summary>
    public int GetSpinIndex() => infoList.Count == 0
        ? 0
        : ToolMgr.Instance.RandomWithWeight(infoList, [.. infoList.Select(info => info.refSpin.Prob)])!.refSpin.Index;

    public SpinInfo? GetSpinInfo(int index) => infoList.FirstOrDefault(info => info.refSpin.Index == index);

    public void SetSpinTimes()
    {
        SpinTimes--;
        Cooldown.Start();
        Send.SendMsg(SendType.RefreshSpin);
    }

    private void NewDate(object[] args)
    {
        SpinTimes = dailyMaxTimes;
        Cooldown.Clear();
        Send.SendMsg(SendType.RefreshSpin);
    }
}
