namespace Vantor_Events;

/// <summary>The battle track of the running event: its chapters, the chapter reached, and endless farming.</summary>
public sealed class EventsFightMgr : Singleton<EventsFightMgr>
{
    private const string ENDLESS_MODE_KEY = "EventsEndlessMode";
    private const string PASS_ID_KEY = "EVENTS_PASS_ID";
    private const string LAST_START_LEVEL_ID_KEY = "EventsLastStartLevelID";

    public bool EndlessMode
    {
        get => LocalSave.GetBool(ENDLESS_MODE_KEY, false);
        private set => LocalSave.SetBool(ENDLESS_MODE_KEY, value);
    }

    /// <summary>The position of the current chapter, from 0; the number of chapters once the track is finished.</summary>
    public int PassID
    {
        get => LocalSave.GetCount(PASS_ID_KEY, max: eventsPassList.Count);
        private set => LocalSave.SetInt(PASS_ID_KEY, value);
    }

    /// <summary>The highest stage whose start was reported to analytics.</summary>
    public int LastStartLevelID
    {
        get => LocalSave.GetInt(LAST_START_LEVEL_ID_KEY, 0);
        set => LocalSave.SetInt(LAST_START_LEVEL_ID_KEY, value);
    }

    public EventsFightLevelInfo levelInfo { get; private set; } = null!;

    public IReadOnlyList<EventsPassInfo> eventsPassList { get; private set; } = [];

    /// <summary>The stage whose defeat unlocks the event's dragon girl.</summary>
    public int FirstStageLastLevelID => GetFirstStageLastLevelID(EventsMgr.Instance.ID);

    /// <summary>The first stage of the current chapter, or of the last one when the track is finished.</summary>
    private RefFightLevel ChapterStart => eventsPassList.Count > 0
        ? Stage(eventsPassList[Math.Min(PassID, eventsPassList.Count - 1)].levelList[0])
        : RefFightLevel.firstLevel!;

    public void Init()
    {
        InitPassInfo();
        levelInfo = new EventsFightLevelInfo(ChapterStart);
    }

    public void StartEvents()
    {
        InitPassInfo();
        levelInfo.MoveTo(ChapterStart);
    }

    public void EndEvents()
    {
        EndlessMode = false;
        PassID = 0;
        LastStartLevelID = 0;
        levelInfo.Reset();
        foreach (var chapter in eventsPassList)
        {
            chapter.Reset();
        }

        eventsPassList = [];
    }

    /// <summary>The first stage of the level after the current one, or null at the end. Finishing a chapter counts it.</summary>
    public RefFightLevel? GetNextLevel()
    {
        while (PassID < eventsPassList.Count)
        {
            var levels = eventsPassList[PassID].levelList;
            var next = levels.IndexOf(levelInfo.CurLevelID) + 1;
            if (next < levels.Count)
            {
                return Stage(levels[next]);
            }

            PassID++;

            // The pass is closed through the bottom bar, which the girl's room does not show.
            if (GameStateMgr.Instance.curState == GameState.Events)
            {
                EventsBottomWindow.Instance.SelectPage(BottomBtnType.E_BattlePass, false);
            }
        }

        return null;
    }

    public void SetEndlessMode(bool open)
    {
        if (open != EndlessMode)
        {
            EndlessMode = open;
            if (open)
            {
                levelInfo.SetEndlessLevel();
            }
            else
            {
                levelInfo.RestartLevelIndex();
            }
        }

        FightMgr.Instance.ChangeFightType(FightType.EventsMission);
    }

    public int GetFirstStageLastLevelID(int eventsID) =>
        RefEventsPass.GetPassList(eventsID) is [var chapter, ..]
            && RefEventsPassLevel.GetLevelList(chapter.Index) is [var level, ..]
            ? StagesOf(level)[^1].Index
            : 0;

    /// <summary>The pass-level row that tasks and analytics know a level by, given the level's first stage; 0 for none.</summary>
    public int GetPassLevelID(int levelID) =>
        RefEventsPassLevel.cacheMap.Values.FirstOrDefault(row => row.LevelID == levelID)?.Index ?? 0;

    public int GetPassLevelID(RefFightLevel stage) => GetPassLevelID(StagesOf(stage.Index)[0].Index);

    public double GetCurLevelIdleIncome() => levelInfo.curRefLevelData?.CoinIncome ?? 0;

    /// <summary>The number of levels in the chapters up to and including the given one.</summary>
    public int GetPassLv(EventsPassInfo pass) => eventsPassList.Take(pass.SID + 1).Sum(chapter => chapter.levelList.Count);

    /// <summary>The number of levels of a chapter that have been won.</summary>
    public int GetPassPercentID(EventsPassInfo pass) =>
        pass.IsFinished ? pass.levelList.Count : Math.Max(pass.levelList.IndexOf(levelInfo.CurLevelID), 0);

    public string GetCurTitle() => GetPassTitle(levelInfo.Level);

    /// <summary>A stage's chapter name and number with its level number, or an empty text for a stage off the track.</summary>
    public string GetPassTitle(int levelID) => GetPassTitle(EventsMgr.Instance.ID, levelID);

    public string GetPassTitle(int eventsID, int levelID)
    {
        foreach (var (number, chapter) in RefEventsPass.GetPassList(eventsID).Index())
        {
            foreach (var (position, level) in RefEventsPassLevel.GetLevelList(chapter.Index).Index())
            {
                if (StagesOf(level).Any(stage => stage.Index == levelID))
                {
                    return $"{RefLanguage.GetValue(chapter.Name)} {number + 1}-{position + 1}";
                }
            }
        }

        return "";
    }

    /// <summary>The number of chapters with a reward that can be claimed without an advertisement.</summary>
    public int GetCanReceivedPass() => eventsPassList.Count(chapter =>
        (chapter.CanClaim(false) && !chapter.NeedsAD) || chapter.CanClaim(true));

    private static RefFightLevel Stage(int index) => RefFightLevel.cacheMap[index];

    private static IReadOnlyList<RefFightLevel> StagesOf(int levelID) => RefFightLevel.GetStageList(Stage(levelID))!;

    private void InitPassInfo() =>
        eventsPassList = [.. RefEventsPass.GetPassList(EventsMgr.Instance.ID).Select((row, sid) => new EventsPassInfo(row, sid))];
}
