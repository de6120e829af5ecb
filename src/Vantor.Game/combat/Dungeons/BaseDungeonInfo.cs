namespace Vantor_Fight;

/// <summary>A dungeon: its daily keys and advertisement entries, its ladder of difficulties, and the run being played.</summary>
public abstract class BaseDungeonInfo : BaseFightTypeInfo
{
    public const string CHANCE_KEY = "CHANCE";
    public const string AD_CHANCE_KEY = "AD_CHANCE";
    public const string H_RECORD_KEY = "H_Record";
    public const string CUR_SELECT_LV_KEY = "CurSelectLv";
    public const int refreshChance = 2;
    public const int refreshADChance = 2;

    private readonly FightLevelTypeGroup? typeGroup;
    private readonly UnlockSystemType unlockType;
    private int m_chance;
    private int m_adChance;
    private double m_hRecord;
    private int m_curSelectLv;

    protected BaseDungeonInfo(FightType type, UnlockSystemType unlockType, CurrencyType rewardCurrency)
        : base(type)
    {
        this.unlockType = unlockType;
        RewardCurrency = rewardCurrency;
        typeGroup = RefFightLevel.groupDic.GetValueOrDefault(type);
        dataDic = RefDungeonData.GetDataDic(type);
        maxLevel = dataDic.Count;
        m_chance = LocalSave.GetCount(GetSaveKey(CHANCE_KEY), refreshChance);
        m_adChance = LocalSave.GetCount(GetSaveKey(AD_CHANCE_KEY), refreshADChance);
        m_level = LocalSave.GetCount(GetSaveKey(LEVEL_KEY), 1, min: 1, max: maxLevel);
        m_hRecord = LocalSave.GetDouble(GetSaveKey(H_RECORD_KEY));
        SetSelectLv(LocalSave.GetCount(GetSaveKey(CUR_SELECT_LV_KEY), m_level, min: 1, max: m_level));
        RunLv = CurSelectLv;
    }

    /// <summary>The currency that stands for this dungeon's reward.</summary>
    public CurrencyType RewardCurrency { get; }

    public string Title => RefLanguage.GetValue(MyToolMgr.SpacingStr(type.ToString(), " "));

    /// <summary>The keys held.</summary>
    public int Chance
    {
        get => m_chance;
        set
        {
            m_chance = value;
            LocalSave.SetInt(GetSaveKey(CHANCE_KEY), value);
        }
    }

    /// <summary>How many more advertisements can be turned into keys today.</summary>
    public int ADChance
    {
        get => m_adChance;
        set
        {
            m_adChance = value;
            LocalSave.SetInt(GetSaveKey(AD_CHANCE_KEY), value);
        }
    }

    public bool HasEntry => Chance > 0 || ADChance > 0;

    /// <summary>The most damage dealt in one run.</summary>
    public double HRecord
    {
        get => m_hRecord;
        set
        {
            m_hRecord = Math.Round(value);
            LocalSave.SetDouble(GetSaveKey(H_RECORD_KEY), m_hRecord);
        }
    }

    /// <summary>The difficulty that the next run will play.</summary>
    public int CurSelectLv => m_curSelectLv;

    /// <summary>The difficulty of the current or last run. Choosing another while it is played does not change it.</summary>
    public int RunLv { get; protected set; }

    public DungeonData? curData => dataDic.GetValueOrDefault(RunLv);

    public UnlockSystemInfo? unlockInfo => UnlockSystemMgr.Instance.GetInfo(unlockType, 0);

    /// <summary>The number of the stage being fought, counted from 1.</summary>
    public int curStage { get; private set; } = 1;

    public int lastCompleteLv { get; private set; }

    protected IReadOnlyDictionary<int, DungeonData> dataDic { get; }

    public void SetSelectLv(int lv)
    {
        m_curSelectLv = lv;
        LocalSave.SetInt(GetSaveKey(CUR_SELECT_LV_KEY), lv);
    }

    public override void NewDayReset()
    {
        Chance = Math.Max(Chance, refreshChance);
        ADChance = refreshADChance;
        Send.SendMsg(SendType.DungeonKeyChange);
    }

    public override double GetHPPower() => curData?.HPPower ?? base.GetHPPower();

    public override double GetAtkPower() => curData?.ATKPower ?? base.GetAtkPower();

    public virtual double GetReward(int lv) => dataDic.GetValueOrDefault(lv)?.rewardDic.Values.FirstOrDefault() ?? 0;

    public bool IsUnlock() => unlockInfo is { IsUnlock: true };

    /// <summary>
    /// The stages of a difficulty. A dungeon's rows use their high and low level as the lower and upper bound of the
    /// difficulties they serve; equal bounds serve all.
    /// </summary>
    public IReadOnlyList<RefFightLevel> GetStageList(int lv)
    {
        foreach (var (from, ranges) in typeGroup?.difficultDic.Values.SelectMany(group => group.stageDic) ?? [])
        {
            var (to, stages) = ranges.Groups.First();
            if (from == to || (from <= lv && lv <= to))
            {
                return stages;
            }
        }

        return [];
    }

    public virtual bool TryEnter()
    {
        if (!QZPADMgr.Instance.IsAssetBundleReady(AssetBundleType.unitspackage, true)
            || GetStageList(CurSelectLv) is not [var first, ..])
        {
            return false;
        }

        curStage = 1;
        RunLv = CurSelectLv;
        SetRefLevel(first);
        FightMgr.Instance.ChangeFightType(type);
        return true;
    }

    public void AddChance(int value)
    {
        Chance += value;
        Send.SendMsg(SendType.DungeonKeyChange);
    }

    public void ClearChance() => Chance = 0;

    /// <summary>Turns a watched advertisement into a key and enters. The key is kept when entering fails.</summary>
    public bool ADEnter()
    {
        ADChance--;
        Chance++;
        return TryEnter();
    }

    /// <summary>Moves on after a won stage. True when it was the last of the run.</summary>
    public virtual bool CompleteLevel()
    {
        curStage++;
        lastCompleteLv = RunLv;
        if (curStage <= stageList.Count)
        {
            SetRefLevel(stageList[curStage - 1]);
            return false;
        }

        // The key is spent on completion, so losing or leaving a run costs nothing.
        Chance--;
        if (Level == RunLv && Level < maxLevel)
        {
            Level++;
            SetSelectLv(Level);
        }

        FightMgr.Instance.ChangeFightType(FightType.Mission);
        BattleMgr.OpenGameOver(true);
        CompleteDungeonMsg(lastCompleteLv);
        return true;
    }

    public string GetKeyIconStr() => ItemMgr.GetItemIconStr(ItemType.Key, (int)type);

    /// <summary>Pays the run that has just been completed.</summary>
    public virtual void ReceiveReward()
    {
        // Each beast of the boss rush has already won its favor when it fell.
        if (type != FightType.BossRush && curRefLevel?.UnitIDsList is [var boss, ..])
        {
            Send.SendMsg(SendType.AddFavorabilityExp, boss, 1);
        }
    }

    public void SendDungeonEvent(string eventName, int lv) => QZSDKMgr.Instance.TrackEvent(eventName, type, lv);

    protected virtual void CompleteDungeonMsg(int lv) => SendDungeonEvent("DungeonComplete", lv);
}
