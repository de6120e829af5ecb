namespace Vantor_Fight;

/// <summary>The campaign: levels of five stages that end in a boss, and endless farming after a loss.</summary>
public sealed class FightLevelInfo : BaseFightTypeInfo
{
    private static readonly int[] RatePromptStages = [220101061, 220104011];

    public FightLevelInfo()
        : base(FightType.Mission)
    {
        m_level = LocalSave.GetInt(GetSaveKey(LEVEL_KEY), 0);

        // A new or damaged save names no campaign stage. The quests keep each stage won, so the campaign goes on after the
        // furthest of them; before any, from the nearest stage below the saved one, else from the first.
        var saved = RefFightLevel.cacheMap.GetValueOrDefault(m_level) is { Type: FightType.Mission } named ? named : null;
        SetRefLevel(
            saved ?? AfterFurthestWon() ?? AllStages.LastOrDefault(stage => stage.Index <= m_level) ?? RefFightLevel.firstLevel);
        if (curRefLevel != null && curRefLevel.Index != m_level)
        {
            // A stage that these tables lack stays in the save, where a whole install finds it again, until a stage won
            // moves the progress on; only a save that names none is given the first.
            PlayFrom(curRefLevel.Index);
        }

        if (FightMgr.Instance.EndlessMode)
        {
            SetEndlessLevel();
        }
    }

    public int LevelIndex
    {
        get => Level;
        set => Level = value;
    }

    private static IReadOnlyList<RefFightLevel> AllStages =>
        RefFightLevel.groupDic.GetValueOrDefault(FightType.Mission)?.totalList ?? [];

    /// <summary>Moves on after a won stage. True when it was the level's boss.</summary>
    public bool CompleteLevel()
    {
        if (curRefLevel is not { } won)
        {
            return false;
        }

        if (FightMgr.Instance.EndlessMode)
        {
            SetEndlessLevel();
            return false;
        }

        var levelOver = isStageLast;
        if (levelOver)
        {
            StartNextLevel(won);
        }
        else
        {
            SetRefLevel(stageList[StagePosition + 1]);
        }

        ReportProgress(won);
        return levelOver;
    }

    /// <summary>Falls back to farming the previous level.</summary>
    public void RewindLevel()
    {
        if (curRefLevel != null && RefFightLevel.GetNextRef(curRefLevel, -(StagePosition + 1)) is { } back)
        {
            Level = back.Index;
            SetRefLevel(back);
        }

        SetEndlessLevel();
    }

    public RefFightLevel? GetLastCompleteLevel() =>
        curRefLevel == null ? AllStages.LastOrDefault() : RefFightLevel.GetNextRef(curRefLevel, -1);

    public void SendLevelEvent(string eventName, RefFightLevel stage)
    {
        if (!FightMgr.Instance.EndlessMode)
        {
            QZSDKMgr.Instance.TrackEvent(
                eventName, $"Difficulty_{stage.Difficulty}", $"{stage.HighLevel}_{stage.LowLevel}", stage.Stage);
        }
    }

    /// <summary>The stage after the furthest one that the quests counted as won, or null before the first win.</summary>
    private static RefFightLevel? AfterFurthestWon()
    {
        for (var position = AllStages.Count - 1; position >= 0; position--)
        {
            if (TaskMgr.GetGlobalValue(TaskTarget.Chapter, AllStages[position].Index) > 0)
            {
                return RefFightLevel.GetNextRef(AllStages[position], 1);
            }
        }

        return null;
    }

    private void StartNextLevel(RefFightLevel boss)
    {
        var next = RefFightLevel.GetNextRef(boss, 1);
        if (next != boss && FightMgr.Instance.CanStartNextLevel(m_level))
        {
            SetRefLevel(next);
            FightMgr.Instance.ChangeFightType(FightType.Mission);
        }
        else
        {
            FightMgr.Instance.SetEndlessMode(true);
        }

        Send.SendMsg(SendType.FightLvChange);
        BattleMgr.OpenGameOver(true);
    }

    private void ReportProgress(RefFightLevel won)
    {
        Send.SendMsg(SendType.AddTaskValue, TaskTarget.Chapter, m_level, 1);

        // At the end of the campaign the current stage is a farming one, and saving it would lower the progress.
        if (curRefLevel != null && !FightMgr.Instance.EndlessMode)
        {
            if (won.Index == FightMgr.Instance.LastStartLevelID)
            {
                SendLevelEvent("LevelComplete", won);
            }

            Level = curRefLevel.Index;
        }

        Send.SendMsg(SendType.LevelIndexChange);
        Send.SendMsg(SendType.CheckUnlockSystem, UnlockConditionType.MainFieldState);
        if (RatePromptStages.Contains(m_level))
        {
            BattleMgr.Instance.OpenRate();
        }
    }
}
