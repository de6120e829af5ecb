namespace Vantor.Playtest.Play;

/// <summary>A point of a player's progress, by which the game's pace is judged.</summary>
public sealed record Milestone(string Name, Func<bool> IsReached)
{
    public static Milestone FirstBoss { get; } = new("first_boss", () => Level > 1);

    public static Milestone FirstSummon { get; } =
        new("first_summon", () => ShopMgr.Instance.Banners.Any(banner => banner.Exp > 0 || banner.Lv > 1));

    public static Milestone FirstLoss { get; } = new("first_loss", () => FightMgr.Instance.FailTimes > 0);

    /// <summary>The campaign level that the player is on, counted from 1 through all difficulties.</summary>
    public static int Level => RefFightLevel.GetRef(FightMgr.Instance.Campaign.Level) is { } stage
        ? ((stage.Difficulty - 1) * 100) + ((stage.HighLevel - 1) * 10) + stage.LowLevel
        : 0;

    public static IEnumerable<Milestone> All() =>
    [
        FirstBoss,
        FirstSummon,
        FirstLoss,
        .. RefUnlockSystem.cacheMap.Values.Select(Opening),
        new("all_features_open", () => RefUnlockSystem.cacheMap.Values.All(row => IsStat(row) || IsOpen(row))),
        new("guides_done", () => Enum.GetValues<TutorialType>().All(step => TutorialMgr.Instance.GetInfo(step)!.IsComplete)),
        .. Enumerable.Range(1, RoleInfo.maxStarLv).Select(Promotion),
        new("event_finished", () => EventErrands.IsTrackFinished),
        new("dragon_grown", () => DragonGirlMgr.Instance.TerritoryGirl.IsMax),
    ];

    /// <summary>Two stats are locked until the one before them is at its highest level. They are no features.</summary>
    private static bool IsStat(RefUnlockSystem row) =>
        row.TargetType is UnlockSystemType.DoubleShotsProp or UnlockSystemType.TripleShotsProp;

    private static bool IsOpen(RefUnlockSystem row) => UnlockSystemMgr.Instance.IsUnlock(row.TargetType, row.Parameter);

    private static Milestone Opening(RefUnlockSystem row) =>
        new($"open_{row.TargetType}{(row.Parameter > 0 ? row.Parameter : "")}", () => IsOpen(row));

    private static Milestone Promotion(int stars) =>
        new($"hero_star_{stars}", () => RoleMgr.Instance.infoList.Exists(hero => hero.StarLv >= stars));
}
