namespace Vantor;

// The tools and the ore that the player holds, and the clock by which pickaxes come back.
public sealed partial class MineMgr
{
    public const int RECOVERY_PICKAXE_TIME = 600;
    public const int MAX_PICKAXE = 60;

    private const string LastPickaxeDateKey = "LastPickaxeDate";
    private const float maxCheckTime = 5;

    private readonly IntervalTimer checkTimer = new(maxCheckTime);
    private Dictionary<MineItemType, MineItemInfo> itemDic = [];

    /// <summary>The Unix time at which the wait for the next pickaxe began, or 0 while none is awaited.</summary>
    public long LastPickaxeDate
    {
        get => LocalSave.GetTimeStamp(LastPickaxeDateKey);
        private set => LocalSave.SetLong(LastPickaxeDateKey, value);
    }

    public bool IsRecovering => LastPickaxeDate > 0;

    public long SecondsToNextPickaxe => LastPickaxeDate + GetRecoveryTime() - TimeMgr.GetTimeStamp();

    /// <summary>The count up to which pickaxes come back by themselves. Rewards may go beyond it.</summary>
    public static int MaxPickaxe() => MAX_PICKAXE + (int)ResearchMgr.Instance.GetGlobalEffect(ExtraPlayerDataType.MaxPickaxe);

    public static long GetRecoveryTime() =>
        ResearchMgr.Instance.Shorten(RECOVERY_PICKAXE_TIME, ExtraPlayerDataType.PickaxeRecovery);

    public MineItemInfo? GetInfo(MineItemType type) => itemDic.GetValueOrDefault(type);

    public double GetValue(MineItemType type) => GetInfo(type)?.CurValue ?? 0;

    public void AddItem(MineItemType type, double value) => GetInfo(type)?.Add(value);

    public void OnUpdate()
    {
        if (IsRecovering && checkTimer.Tick())
        {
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

    /// <summary>Starts or stops the pickaxe clock. One that already runs keeps its start.</summary>
    internal void KeepRecovering(bool needed)
    {
        if (needed != IsRecovering)
        {
            LastPickaxeDate = needed ? TimeMgr.GetTimeStamp() : 0;
        }
    }

    private void InitItems()
    {
        itemDic = Enum.GetValues<MineItemType>().ToDictionary(type => type, type => new MineItemInfo(type));
    }
}
