namespace Vantor_Fight;

/// <summary>Keeps one mode object per fight mode, switches between them, and hands each won stage to the current one.</summary>
public sealed class FightMgr : Singleton<FightMgr>
{
    public const int demoLevelIndex = 220101025;
    public const int firstLevelIndex = 220101105;
    public const string FAIL_TIMES_KEY = "FailTimes";
    public const string ENDLESS_MODE_KEY = "EndlessMode";
    public const string LAST_START_LEVEL_ID_KEY = "LastStartLevelID";

    private FightType fightType;
    private int m_failTimes;
    private bool m_endlessMode;
    private int m_lastStartLevelID;

    public static FightType curFightType => Instance.fightType;

    /// <summary>The player who fights in the current mode: events have one of their own.</summary>
    public static PlayerInfo CurPlayerInfo => InEvents() ? EventsPlayerMgr.Instance.playerInfo : PlayerMgr.Instance.playerInfo;

    public Dictionary<FightType, BaseFightTypeInfo> typeDic { get; } = [];

    public FightLevelInfo Campaign => (FightLevelInfo)typeDic[FightType.Mission];

    public IEnumerable<BaseDungeonInfo> Dungeons => typeDic.Values.OfType<BaseDungeonInfo>();

    public int FailTimes
    {
        get => m_failTimes;
        set
        {
            m_failTimes = value;
            LocalSave.SetInt(FAIL_TIMES_KEY, value);
        }
    }

    /// <summary>The campaign farms the ordinary stages of its level instead of advancing.</summary>
    public bool EndlessMode
    {
        get => m_endlessMode;
        set
        {
            m_endlessMode = value;
            LocalSave.SetBool(ENDLESS_MODE_KEY, value);
        }
    }

    /// <summary>The furthest campaign stage whose fight has begun.</summary>
    public int LastStartLevelID
    {
        get => m_lastStartLevelID;
        set
        {
            m_lastStartLevelID = value;
            LocalSave.SetInt(LAST_START_LEVEL_ID_KEY, value);
        }
    }

    public static bool InEvents() => curFightType == FightType.EventsMission;

    public static bool InDungeon() => IsDungeon(curFightType);

    public static bool IsDungeon(FightType type) => type is not (FightType.Mission or FightType.EventsMission);

    public void Init()
    {
        m_failTimes = LocalSave.GetCount(FAIL_TIMES_KEY);
        m_endlessMode = LocalSave.GetBool(ENDLESS_MODE_KEY, false);
        m_lastStartLevelID = LocalSave.GetInt(LAST_START_LEVEL_ID_KEY, 0);
        BaseFightTypeInfo[] modes =
        [
            new FightLevelInfo(), new FightBossRushInfo(), new FightGoldRushInfo(), new FightRuinsAdventureInfo(),
            new FightTreasureTrialInfo(),
        ];
        foreach (var mode in modes)
        {
            typeDic.TryAdd(mode.type, mode);
        }

        Send.RegisterMsg(SendType.NewDate, NewDate);
    }

    public void Clear() => Send.UnregisterMsg(SendType.NewDate, NewDate);

    public BaseFightTypeInfo? GetTypeInfo(FightType type) =>
        type == FightType.EventsMission ? EventsFightMgr.Instance.levelInfo : typeDic.GetValueOrDefault(type);

    public T? GetTypeInfo<T>(FightType type)
        where T : BaseFightTypeInfo => MyToolMgr.ConvertTo<T>(GetTypeInfo(type));

    public List<EnemyInfo> GetEnemyList(BaseFightTypeInfo? mode)
    {
        List<EnemyInfo> enemies = [];
        foreach (var unitID in mode?.GetUnitIDsList() ?? [])
        {
            var enemy = EnemyMgr.Instance.GetEnemyInfo();
            enemy.SetData(mode!, unitID);
            enemies.Add(enemy);
        }

        return enemies;
    }

    /// <summary>Hands the won stage to the current mode. True when that ends its level or dungeon run.</summary>
    public bool CompleteLevel() => GetTypeInfo(fightType) switch
    {
        FightLevelInfo campaign => campaign.CompleteLevel(),
        BaseDungeonInfo dungeon => dungeon.CompleteLevel(),
        EventsFightLevelInfo events => events.CompleteLevel(),
        _ => false,
    };

    /// <summary>Sets the mode and restarts the fight, also when the mode stays the same.</summary>
    public void ChangeFightType(FightType type)
    {
        var changed = type != fightType;
        fightType = type;
        Send.SendMsg(SendType.FightTypeChange);
        if (changed)
        {
            VantorLaunch.Instance.PlayBGM();
        }
    }

    /// <summary>Starts or ends endless farming. Starting it while it runs falls back one level.</summary>
    public void SetEndlessMode(bool open)
    {
        if (open != EndlessMode)
        {
            EndlessMode = open;
            if (open)
            {
                Campaign.SetEndlessLevel();
            }
            else
            {
                Campaign.RestartLevelIndex();
            }
        }
        else if (open)
        {
            Campaign.RewindLevel();
        }

        ChangeFightType(FightType.Mission);
    }

    public bool CanStartNextLevel(int stageIndex) => stageIndex switch
    {
        firstLevelIndex => QZPADMgr.Instance.IsAssetBundleReady(AssetBundleType.unitspackage, true),
        demoLevelIndex => QZPADMgr.Instance.IsAssetBundleReady(AssetBundleType.ondemand, true),
        _ => true,
    };

    /// <summary>The coins of one kill on the current stage; dungeons pay none.</summary>
    public double GetCurLevelIncome() =>
        !InDungeon() && GetTypeInfo(fightType) is { } mode ? mode.GetLevelReward(mode.GetLevelID()) : 0;

    public double GetCurLevelIdleIncome() =>
        GetTypeInfo(FightType.Mission) is { } mode ? mode.GetIdleIncome(mode.GetLevelID()) : 0;

    public List<int> GetCurLevelDropBoxID() => GetTypeInfo(FightType.Mission)?.GetDropList() ?? [];

    public void ClearKey()
    {
        foreach (var dungeon in Dungeons)
        {
            dungeon.ClearChance();
        }

        Send.SendMsg(SendType.DungeonKeyChange);
    }

    private void NewDate(object[] args)
    {
        foreach (var mode in typeDic.Values)
        {
            mode.NewDayReset();
        }
    }
}
