namespace Vantor_Events;

/// <summary>The fight mode of the events battle: walks the stages of the track, against weakened campaign enemies.</summary>
public sealed class EventsFightLevelInfo : BaseFightTypeInfo
{
    private const float EnemyHPShare = 0.1f;

    /// <param name="fallback">The stage to begin with when the save names none.</param>
    public EventsFightLevelInfo(RefFightLevel fallback)
        : base(FightType.EventsMission)
    {
        m_level = LocalSave.GetInt(GetSaveKey(LEVEL_KEY), 0);
        SetRefLevel(RefFightLevel.cacheMap.GetValueOrDefault(m_level) ?? fallback);
        if (curRefLevel != null && curRefLevel.Index != m_level)
        {
            PlayFrom(curRefLevel.Index);
        }

        if (Track.EndlessMode)
        {
            SetEndlessLevel();
        }
    }

    /// <summary>The first stage of the level being fought, by which the track names that level.</summary>
    public int CurLevelID => stageList[0].Index;

    private static EventsFightMgr Track => EventsFightMgr.Instance;

    public override double GetHPPower() => curRefLevelData is { } data ? data.HPPower * EnemyHPShare : 1;

    public override double GetAtkPower() => curRefLevelData?.ATKPower ?? 1;

    /// <summary>Makes a stage the current one and saves it as the progress.</summary>
    public void MoveTo(RefFightLevel stage)
    {
        SetRefLevel(stage);
        Level = stage.Index;
    }

    public void Reset() => MoveTo(RefFightLevel.firstLevel!);

    /// <summary>Moves on from a won stage; true when that finished its level.</summary>
    public bool CompleteLevel()
    {
        if (curRefLevel is not { } won)
        {
            return false;
        }

        if (Track.EndlessMode)
        {
            SetEndlessLevel();
            return false;
        }

        var finished = isStageLast;
        if (finished)
        {
            FinishLevel();
        }
        else
        {
            MoveTo(stageList[StagePosition + 1]);
        }

        if (won.Index == Track.LastStartLevelID)
        {
            SendLevelEvent("EventsLevelComplete", won);
        }

        if (won.Index == Track.FirstStageLastLevelID)
        {
            UnlockGirl();
        }

        Send.SendMsg(SendType.LevelIndexChange);
        return finished;
    }

    public void SendLevelEvent(string eventName, RefFightLevel stage)
    {
        if (!Track.EndlessMode)
        {
            QZSDKMgr.Instance.TrackEvent(eventName, EventsMgr.Instance.ID, Track.GetPassLevelID(stage), stage.Stage);
        }
    }

    private static void UnlockGirl()
    {
        if (EventsMgr.Instance.CurrentGirl is { isUnlock: false } girl)
        {
            // The guide's feeding step starts on the ball's message and expects her unlocked.
            girl.Unlock();
            CurrencyMgr.Instance.AddCurrency(CurrencyType.DragonBall, DragonGirlInfo.PER_FEED_COST);
        }
    }

    private void FinishLevel()
    {
        if (Track.GetPassLevelID(CurLevelID) is > 0 and var passLevel)
        {
            Send.SendMsg(SendType.AddTaskValue, TaskTarget.EventsChapter, passLevel, 1);
        }

        if (Track.GetNextLevel() is { } next)
        {
            MoveTo(next);
            FightMgr.Instance.ChangeFightType(FightType.EventsMission);
        }
        else
        {
            Track.SetEndlessMode(true);
        }

        Send.SendMsg(SendType.FightLvChange);
    }
}
