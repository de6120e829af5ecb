namespace Vantor.Playtest;

/// <summary>Starting points for tests and pictures, made by playing the real game once per process.</summary>
public static class Saves
{
    private const int EventsGuideFinished = 4;

    /// <summary>A Wednesday morning, far from the daily and the weekly reset.</summary>
    public static DateTimeOffset FirstDay { get; } = new(2026, 3, 4, 9, 0, 0, TimeSpan.Zero);

    /// <summary>A first start, before even the consent form.</summary>
    public static Save Empty => new(new MemoryDataFolder(), FirstDay);

    /// <summary>A new player who has answered the consent form.</summary>
    public static Save Fresh => Empty.With(Services.LocalConsentService.StatusKey, 3);

    /// <summary>A new player whom no guide will interrupt; features unlock as usual.</summary>
    public static Save Unguided => Enum.GetNames<TutorialType>()
        .Aggregate(Fresh, (save, step) => save.With($"Tutorial_{step}_IsComplete", 1))
        .With("EVENTS_TUTORIAL_ID", EventsGuideFinished);

    /// <summary>
    /// Every feature is open, today is signed and an event runs, but the player is on stage one and owns next to nothing.
    /// </summary>
    public static Save AfterTutorial => field ??= Unguided.After(game =>
    {
        SignMgr.Instance.TrySign(1);
        UnlockSystemMgr.Instance.UnlockAll();
        game.Run(2);
    });

    /// <summary>Some days in: about half of everything is owned, every slot is filled and there is money to spend.</summary>
    public static Save MidGame => field ??= Advance(AfterTutorial, level: 25, ownedShare: 0.6f);

    /// <summary>Far into the campaign, with everything owned.</summary>
    public static Save LateGame => field ??= Advance(AfterTutorial, level: 250, ownedShare: 1);

    /// <summary>Well down the mine, with every kind of ground and a chest in reach.</summary>
    public static Save DeepMine =>
        MidGame.WithMine(120, "cS.dSc", "do..cd", "SSS.cO", "S$..oc", "SSS.dS", "cVdc*d", "dcOScc", "Sdccod");

    /// <summary>On the last rows of the mine, where a new one can be started.</summary>
    public static Save MineBottom => AfterTutorial.WithMine(MineMgr.MAX_DEPTH - MineMgr.SHOW_DEPTH + 1);

    /// <summary>
    /// At the first stage of a campaign level, counted from 1, with everything owned and the stats that the level asks
    /// for where they can be had.
    /// </summary>
    public static Save AtLevel(int level) => AfterTutorial.After(_ =>
    {
        var (campaign, levels) = (FightMgr.Instance.Campaign, Levels);
        if (level < 1 || level > levels.Count)
        {
            throw new PlaytestException($"level {level} is not in the campaign, which has levels 1 to {levels.Count}");
        }

        Outfitter.GrantItems(1);
        Outfitter.FillSlots();
        campaign.Level = levels[level - 1].Index;
        campaign.RestartLevelIndex();

        // The stages behind count as cleared, or a quest that asks for one of them could never be done.
        foreach (var stage in RefFightLevel.groupDic[FightType.Mission].totalList.TakeWhile(stage => stage.Index != campaign.Level))
        {
            LocalSave.SetInt(TaskMgr.GetGlobalTargetKey(TaskTarget.Chapter, stage.Index), 1);
        }

        Outfitter.MatchStats(campaign);

        // So do the stats bought, as each purchase would have told the quests.
        foreach (var (stat, data) in PlayerMgr.Instance.playerInfo.dataDic)
        {
            LocalSave.SetInt(TaskMgr.GetGlobalTargetKey(TaskTarget.PlayerData, (int)stat), data.Lv);
        }

        Outfitter.FillPurse(campaign);
    });

    /// <summary>The first stage of every campaign level, which needs the tables to be loaded.</summary>
    private static List<RefFightLevel> Levels =>
        [.. RefFightLevel.groupDic[FightType.Mission].totalList.Where(stage => stage.Stage == 1)];

    private static Save Advance(Save save, int level, float ownedShare) => save.After(_ =>
    {
        var campaign = FightMgr.Instance.Campaign;
        var levels = Levels;
        Outfitter.GrantItems(ownedShare);
        Outfitter.FillSlots();

        // However the curves are tuned, the player stands where the stats can be made to match.
        do
        {
            campaign.Level = levels[level--].Index;
            campaign.RestartLevelIndex();
        }
        while (!Outfitter.MatchStats(campaign));

        Outfitter.FillPurse(campaign);
    });
}
