namespace Vantor;

/// <summary>One stage of a fight mode. The stages that share a mode, difficulty and both level numbers form a level.</summary>
public sealed class RefFightLevel : RefRecord<int, RefFightLevel>
{
    private const int maxUnits = 3;
    private const int BossStage = 5;

    public static IReadOnlyDictionary<FightType, FightLevelTypeGroup> groupDic => PerGame<Indexes>.Value.Modes;

    /// <summary>The campaign's first stage.</summary>
    public static RefFightLevel? firstLevel => Campaign is [var first, ..] ? first : null;

    private static IReadOnlyList<RefFightLevel> Campaign => groupDic.GetValueOrDefault(FightType.Mission)?.totalList ?? [];

    public int Index { get; private set; }
    public int Difficulty { get; private set; }

    /// <summary>The chapter in the campaign; in a dungeon, the first difficulty that the stage serves.</summary>
    public int HighLevel { get; private set; }

    /// <summary>The level within the chapter; in a dungeon, the last difficulty that the stage serves.</summary>
    public int LowLevel { get; private set; }

    public int Stage { get; private set; }
    public FightType Type { get; private set; }

    /// <summary>The time limit in seconds; 0 for none.</summary>
    public int LastTime { get; private set; }

    public int BaseEnemyCount { get; private set; }
    public string UnitIDs { get; private set; } = "";
    public IReadOnlyList<int> UnitIDsList { get; private set; } = [];

    /// <summary>Strengthens the listed enemies so that they stand for <see cref="BaseEnemyCount"/> of them.</summary>
    public float UnitDataMul => UnitIDsList.Count == 0 ? 1 : Math.Max(1, (float)BaseEnemyCount / UnitIDsList.Count);

    public bool IsBoss => Type != FightType.Mission || Stage == BossStage;

    /// <summary>The campaign stage <paramref name="nextID"/> places on, or the given one where the campaign ends.</summary>
    public static RefFightLevel GetNextRef(RefFightLevel refLevel, int nextID) =>
        Campaign.ElementAtOrDefault(Campaign.IndexOf(refLevel) + nextID) ?? refLevel;

    /// <summary>All stages of the level that the given stage belongs to.</summary>
    public static IReadOnlyList<RefFightLevel>? GetStageList(RefFightLevel? stage) => stage is null
        ? null
        : groupDic.GetValueOrDefault(stage.Type)?.GetDifficultGroup(stage.Difficulty)
            ?.GetStageList(stage.HighLevel, stage.LowLevel);

    /// <summary>The ids of the stages in which an enemy appears.</summary>
    public static IReadOnlyList<int> GetUnitLevelList(int unitID) => PerGame<Indexes>.Value.UnitLevelDic[unitID];

    public RefFightLevelTitle? GetRefTitle() => RefFightLevelTitle.GetRef(Type, Difficulty);

    public string GetTitleStr() => GetRefTitle()?.GetColoredTitle() switch
    {
        null => Type.ToString(),
        var title when Type == FightType.Mission => $"{title} {HighLevel}-{LowLevel}",
        var title => title,
    };

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        Difficulty = GetInt(nameof(Difficulty));
        HighLevel = GetInt(nameof(HighLevel));
        LowLevel = GetInt(nameof(LowLevel));
        Stage = GetInt(nameof(Stage));
        Type = GetEnum<FightType>(nameof(Type));
        LastTime = GetInt(nameof(LastTime));
        BaseEnemyCount = GetInt(nameof(BaseEnemyCount));
        UnitIDs = GetString(nameof(UnitIDs));
        UnitIDsList = [.. MyToolMgr.GetList<int>(UnitIDs, ';').Take(maxUnits)];
        AddToIndexes();
    }

    private void AddToIndexes()
    {
        var indexes = PerGame<Indexes>.Value;
        if (!indexes.Modes.TryGetValue(Type, out var mode))
        {
            indexes.Modes[Type] = mode = new FightLevelTypeGroup(Type);
        }

        mode.AddLevel(this);
        foreach (var unit in UnitIDsList.Distinct())
        {
            indexes.UnitLevelDic.Add(unit, Index);
        }
    }

    private sealed class Indexes
    {
        public Dictionary<FightType, FightLevelTypeGroup> Modes { get; } = [];
        public ListIndex<int, int> UnitLevelDic { get; } = new();
    }
}
