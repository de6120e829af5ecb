namespace Vantor.Playtest.Play;

/// <summary>Prints each milestone, in minutes of play, as it is reached, and the player's standing after each day.</summary>
internal sealed class Diary(bool everyLevel)
{
    private readonly List<(string Name, Func<bool> IsReached)> awaited = [.. Milestones()];
    private double seconds;
    private int nextLook;
    private int bestLevel = Level;
    private int levelAtDawn = Level;
    private double lastGainAt;
    private double longestWall;
    private int daysWithoutGain;

    private static int Level => RefFightLevel.GetRef(FightMgr.Instance.Campaign.Level) is { } stage
        ? ((stage.Difficulty - 1) * 100) + ((stage.HighLevel - 1) * 10) + stage.LowLevel
        : 0;

    private double Minutes => seconds / 60;

    /// <summary>Starts the record of a game that may have been played before; what it had reached by then is left out.</summary>
    public void Follow(TestGame game, TimeSpan playedBefore)
    {
        seconds = lastGainAt = playedBefore.TotalSeconds;
        awaited.RemoveAll(milestone => milestone.IsReached());
        game.Stepped += () =>
        {
            seconds += game.FrameTime;
            if (seconds >= nextLook && Launch.Instance.IsReady)
            {
                nextLook = (int)seconds + 1;
                Look();
            }
        };
    }

    public void CloseDay(int day)
    {
        daysWithoutGain += bestLevel > levelAtDawn ? 0 : 1;
        levelAtDawn = bestLevel;
        Report.Figure($"day_{day}_level", bestLevel);
        Report.Figure($"day_{day}_task", TaskMgr.Instance.GetGroup<MainTaskGroup>(TaskType.Main)!.MainTaskID);
    }

    public void Close()
    {
        Report.Figure("days_without_gain", daysWithoutGain);
        Report.Figure("longest_wall_min", Math.Max(longestWall, seconds - lastGainAt) / 60);
        Report.Figure("milestones_not_reached", awaited.Count);
    }

    private static IEnumerable<(string, Func<bool>)> Milestones() =>
    [
        ("first_boss", () => Level > 1),
        ("first_summon", () => ShopMgr.Instance.Banners.Any(banner => banner.Exp > 0 || banner.Lv > 1)),
        ("first_loss", () => FightMgr.Instance.FailTimes > 0),
        .. RefUnlockSystem.cacheMap.Values.Select(Opening),
        ("all_features_open", () => RefUnlockSystem.cacheMap.Values.All(row => IsStat(row) || IsOpen(row))),
        ("guides_done", () => Enum.GetValues<TutorialType>().All(step => TutorialMgr.Instance.GetInfo(step)?.IsComplete != false)),
        .. Enumerable.Range(1, RoleInfo.maxStarLv).Select(Promotion),
        ("event_finished", () => EventErrands.IsTrackFinished),
        ("dragon_grown", () => DragonGirlMgr.Instance.TerritoryGirl.IsMax),
    ];

    private static bool IsStat(RefUnlockSystem row) =>
        row.TargetType is UnlockSystemType.DoubleShotsProp or UnlockSystemType.TripleShotsProp;

    private static bool IsOpen(RefUnlockSystem row) => UnlockSystemMgr.Instance.IsUnlock(row.TargetType, row.Parameter);

    private static (string, Func<bool>) Opening(RefUnlockSystem row) =>
        ($"open_{row.TargetType}{(row.Parameter > 0 ? row.Parameter : "")}", () => IsOpen(row));

    private static (string, Func<bool>) Promotion(int stars) =>
        ($"hero_star_{stars}", () => RoleMgr.Instance.infoList.Exists(hero => hero.StarLv >= stars));

    private void Look()
    {
        foreach (var milestone in awaited.FindAll(milestone => milestone.IsReached()))
        {
            awaited.Remove(milestone);
            Report.Figure($"{milestone.Name}_min", Minutes);
        }

        if (Level > bestLevel)
        {
            (bestLevel, longestWall, lastGainAt) = (Level, Math.Max(longestWall, seconds - lastGainAt), seconds);
            if (everyLevel)
            {
                Report.Figure($"level_{bestLevel}_min", Minutes);
            }
        }
    }
}
