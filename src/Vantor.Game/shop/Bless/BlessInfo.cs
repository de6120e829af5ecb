namespace Vantor;

/// <summary>One timed blessing. Each use adds to its time and to its experience, and its level raises its effect.</summary>
public sealed class BlessInfo : BaseInfoData
{
    private const int DefaultMinutes = 20;

    private readonly SavedCountdown time;

    public BlessInfo(BlessType blessType)
        : base("Bless", false)
    {
        type = blessType;
        curRefBless = RefBless.GetTypeRef(type);
        maxLv = curRefBless?.MaxLv ?? maxLv;
        time = new SavedCountdown(GetSaveKey("EffectiveTime"));
        InitData(1);
    }

    public BlessType type { get; }

    public RefBless? curRefBless { get; }

    public int targetExp => curRefBless?.Exp ?? 0;

    public int durationMinute => curRefBless?.Duration ?? DefaultMinutes;

    public int Exp
    {
        get => LocalSave.GetCount(GetSaveKey("Exp"));
        private set => LocalSave.SetInt(GetSaveKey("Exp"), value);
    }

    /// <summary>The seconds of effect left.</summary>
    public int EffectiveTime => time.Seconds;

    public bool InUse => time.IsRunning;

    /// <summary>Only the very first use needs no advertisement.</summary>
    public bool CanFree => Lv <= 1 && Exp <= 0;

    /// <summary>The effect at this level as a fraction, whether or not the blessing is running.</summary>
    public float GetBaseVaule() => curRefBless is { } row ? row.BaseValue + (row.GrownValue * Lv) : 0;

    public float GetExpProgress() => IsMax ? 1 : (float)Exp / targetExp;

    public float GetEffectiveTimeProgress() => time.ShareOf(durationMinute);

    public override void Upgrade(bool isFree)
    {
        Exp -= targetExp;
        Lv++;
    }

    public override string GetSaveKey(string key) => $"Bless_{(int)type}_{key}";

    public void Use()
    {
        if (!IsMax)
        {
            GainExp();
        }

        time.AddMinutes(durationMinute);
        Send.SendMsg(SendType.BlessStateChange);
        Send.SendMsg(SendType.CheckFightPower);
        Send.SendMsg(SendType.AddTaskValue, TaskTarget.Bless, 0, 1);
    }

    public void OnUpdate(bool autoBless)
    {
        var ranOut = time.Tick();
        if (autoBless && !InUse)
        {
            Use();
        }
        else if (ranOut)
        {
            Send.SendMsg(SendType.BlessStateChange);
        }
    }

    private void GainExp()
    {
        if (++Exp >= targetExp)
        {
            Upgrade(isFree: false);
        }

        Send.SendMsg(SendType.BlessExpChange);
    }
}
