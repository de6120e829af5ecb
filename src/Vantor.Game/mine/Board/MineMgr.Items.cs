namespace Vantor;

// The tools and the ore that the player holds, and the clock by which pickaxes come back.
public sealed partial class MineMgr
{
    public const int RECOVERY_PICKAXE_TIME = 600;
    public const int MAX_PICKAXE = 60;

    private const string LastPickaxeDateKey = "LastPickaxeDate";
    private const float maxCheckTime = 5;

    private Dictionary<MineItemType, MineItemInfo> itemDic = [];
    private long m_lastPickaxeDate;
    private float curCheckTime;

    /// <summary>The Unix time at which the wait for the next pickaxe began, or 0 while none is awaited.</summary>
    public long LastPickaxeDate
    {
        get => m_lastPickaxeDate;
        private set => LocalSave.SetLong(LastPickaxeDateKey, m_lastPickaxeDate = value);
    }

    public bool IsRecovering => LastPickaxeDate > 0;

    public long SecondsToNextPickaxe => LastPickaxeDate + GetRecoveryTime() - TimeMgr.GetTimeStamp();

    /// <summary>The count up to which pickaxes come back by themselves. Rewards may go beyond it.</summary>
    public static int MaxPickaxe() => MAX_PICKAXE + (int)ResearchMgr.Instance.GetGlobalEffect(ExtraPlayerDataType.MaxPickaxe);

    public static long GetRecoveryTime() =>
        ResearchMgr.Instance.Shorten(RECOVERY_PICKAXE_TIME, ExtraPlayerDataType.PickaxeRecovery);

    public MineItemInfo? GetInfo(MineItemType type) => itemDic.GetValueOrDefault(type);

    public double GetValue(MineItemType type) => GetInfo(type)?.CurValue ?? 0;

    /// <summary>Adds to a count, or with a negative value spends; the caller tests that there is enough.</summary>
    public void AddItem(MineItemType type, double value)
    {
        if (GetInfo(type) is not { } item)
        {
            return;
        }

        item.CurValue += value;
        if (type == MineItemType.Pickaxe && item.CurValue < MaxPickaxe() != IsRecovering)
        {
            LastPickaxeDate = IsRecovering ? 0 : TimeMgr.GetTimeStamp();
        }

        Send.SendMsg(SendType.MineItemChange);
    }

    public void OnUpdate()
    {
        if (IsRecovering && (curCheckTime += Clock.DeltaTime) >= maxCheckTime)
        {
            curCheckTime = 0;
            CheckDate();
        }
    }

    /// <summary>
    /// Pays a pickaxe for each whole period that has passed, up to the cap. What is left of a period is dropped.
    /// </summary>
    public void CheckDate()
    {
        var overdue = -SecondsToNextPickaxe;
        if (!IsRecovering || overdue < 0)
        {
            return;
        }

        LastPickaxeDate = TimeMgr.GetTimeStamp();
        var missing = MaxPickaxe() - Math.Floor(GetValue(MineItemType.Pickaxe));
        if (missing > 0)
        {
            AddItem(MineItemType.Pickaxe, Math.Min((overdue / GetRecoveryTime()) + 1, missing));
        }
    }

    private void InitItems()
    {
        itemDic = Enum.GetValues<MineItemType>().ToDictionary(type => type, type => new MineItemInfo(type));
        m_lastPickaxeDate = LocalSave.GetTimeStamp(LastPickaxeDateKey);
    }
}
