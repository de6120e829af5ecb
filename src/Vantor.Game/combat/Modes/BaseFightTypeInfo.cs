namespace Vantor_Fight;

/// <summary>One fight mode: the stage it stands at, how strong that stage's enemies are, and its saved progress.</summary>
public abstract class BaseFightTypeInfo(FightType fightType)
{
    public const string LEVEL_KEY = "LEVEL";

    protected int m_level;

    public FightType type { get; } = fightType;

    public RefFightLevel? curRefLevel { get; private set; }

    public RefFightLevelData? curRefLevelData { get; private set; }

    /// <summary>The stages of the current level or dungeon run.</summary>
    public IReadOnlyList<RefFightLevel> stageList { get; protected set; } = [];

    public int maxLevel { get; protected set; } = 100;

    public bool isStageLast => StagePosition >= stageList.Count - 1;

    /// <summary>The current stage's place in <see cref="stageList"/>, counted from 0.</summary>
    public int StagePosition => stageList.TakeWhile(stage => stage != curRefLevel).Count();

    public bool IsBossStage => curRefLevel is { IsBoss: true };

    /// <summary>The saved progress: a stage's index on a track, the highest open difficulty in a dungeon.</summary>
    public int Level
    {
        get => m_level;
        set
        {
            m_level = value;
            LocalSave.SetInt(GetSaveKey(LEVEL_KEY), value);
        }
    }

    public virtual string GetSaveKey(string key) => $"{type}_{key}";

    /// <summary>
    /// Plays on from a stage in place of the saved progress, which the tables could not place. The save keeps what it
    /// holds, for an install that can, and is given the stage only where it names none.
    /// </summary>
    protected void PlayFrom(int stage)
    {
        if (m_level == 0)
        {
            Level = stage;
        }
        else
        {
            m_level = stage;
        }
    }

    public virtual void SetRefLevel(RefFightLevel? stage)
    {
        curRefLevel = stage;
        if (stage == null)
        {
            return;
        }

        stageList = RefFightLevel.GetStageList(stage) ?? [];
        curRefLevelData = GetRefFightLevelData(stage.Index)
            ?? (stageList.Count > 0 ? GetRefFightLevelData(stageList[0].Index) : null);
    }

    public virtual RefFightLevelData? GetRefFightLevelData(int index) => RefFightLevelData.cacheMap.GetValueOrDefault(index);

    public virtual void NewDayReset()
    {
    }

    public virtual double GetHPPower() => curRefLevelData?.HPPower * curRefLevel?.UnitDataMul ?? 1;

    public virtual double GetAtkPower() => curRefLevelData?.ATKPower * curRefLevel?.UnitDataMul ?? 1;

    public virtual IReadOnlyList<int> GetUnitIDsList() => curRefLevel?.UnitIDsList ?? [];

    public virtual int GetLimitTime() => curRefLevel?.LastTime ?? 0;

    public int GetLevelID() =>
        curRefLevel is { } stage ? (stage.Difficulty * 100) + (stage.HighLevel * 10) + stage.LowLevel - 110 : 0;

    /// <summary>The coins of one kill on the current stage, whatever level is asked for.</summary>
    public double GetLevelReward(int levelID) => curRefLevelData?.Reward ?? 0;

    /// <summary>The idle coins per minute of the current stage, whatever level is asked for.</summary>
    public double GetIdleIncome(int levelID) => curRefLevelData?.CoinIncome ?? 0;

    public List<int> GetDropList() => [.. curRefLevelData?.IdleDropIDList ?? []];

    /// <summary>The stages that endless farming draws from: this level's ordinary ones that have been reached.</summary>
    public List<RefFightLevel> GetEndlessList() => [.. stageList.Where(stage => !stage.IsBoss && stage.Index <= m_level)];

    public void SetEndlessLevel()
    {
        if (GetEndlessList() is { Count: > 0 } stages)
        {
            SetRefLevel(stages[Rng.Range(0, stages.Count)]);
        }
    }

    /// <summary>Goes back to the saved stage, which farming left.</summary>
    public void RestartLevelIndex()
    {
        if (RefFightLevel.GetRef(m_level) is { } stage)
        {
            SetRefLevel(stage);
        }
    }
}
