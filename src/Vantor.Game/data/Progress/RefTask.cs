namespace Vantor;

/// <summary>A task of the main chain, the daily list or the events chain.</summary>
public sealed class RefTask : RefRecord<int, RefTask>
{
    public int Index { get; private set; }
    public TaskType TaskType { get; private set; }

    /// <summary>Above 0 when the reward is claimed by watching an advertisement.</summary>
    public int ADReceive { get; private set; }

    public string Name { get; private set; } = "";
    public string TaskID { get; private set; } = "";
    public string Desc { get; private set; } = "";
    public TaskTarget TaskTarget { get; private set; }
    public int TargetCount { get; private set; }
    public int TaskReward { get; private set; }
    public int RewardCount { get; private set; }

    /// <summary>The stat, stage, difficulty, mode or banner that counts, according to the target; 0 for any.</summary>
    public int Param { get; private set; }

    private bool CountsStatLevel => TaskTarget is TaskTarget.PlayerData or TaskTarget.EventsPlayerData;

    public string GetTitleStr() => Text(Name) + TaskID;

    public string GetDescStr() => TaskTarget switch
    {
        _ when CountsStatLevel => DescWithStat(Text(((BasePlayerDataType)Param).ToString())),
        TaskTarget.Chapter when RefFightLevel.GetRef(Param) is { } stage => DescWith(stage.GetTitleStr()),
        TaskTarget.ChapterCount => DescWith(ModeName((FightType)Param)),
        TaskTarget.BossRush => DescWith(ModeName(FightType.BossRush) + Param),
        TaskTarget.GoldRush => DescWith(ModeName(FightType.GoldRush) + Param),
        TaskTarget.RuinsAdventure => DescWith(ModeName(FightType.RuinsAdventure) + Param),
        TaskTarget.Summon when Param > 0 => $"{Text(Desc)} {BannerName((ShopSummonType)Param)}",
        TaskTarget.UseItem when RefItem.GetRef(Param) is { } item => $"{Text(Desc)} {Text(item.Name)}{TargetCount}",
        TaskTarget.Fly_Box or TaskTarget.Invite => Text(Desc) + TargetCount,
        TaskTarget.EventsChapter when RefEventsPassLevel.GetRef(Param) is { } level =>
            DescWith(EventsFightMgr.Instance.GetPassTitle(level.LevelID)),
        _ => Text(Desc),
    };

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        TaskType = GetEnum<TaskType>(nameof(TaskType));
        ADReceive = GetInt(nameof(ADReceive));
        Name = GetString(nameof(Name));
        TaskID = GetString(nameof(TaskID));
        Desc = GetString(nameof(Desc));
        TaskTarget = GetEnum<TaskTarget>(nameof(TaskTarget));
        TargetCount = GetInt(nameof(TargetCount));
        TaskReward = GetInt(nameof(TaskReward));
        RewardCount = GetInt(nameof(RewardCount));
        Param = CountsStatLevel ? (int)GetEnum<BasePlayerDataType>(nameof(Param)) : GetInt(nameof(Param));
    }

    private static string Text(string key) => RefLanguage.GetValue(key);

    private static string ModeName(FightType mode) => Text(MyToolMgr.SpacingStr(mode.ToString(), " "));

    // The key "Equip" is the buttons' verb, which few languages can use as a noun.
    private static string BannerName(ShopSummonType banner) =>
        Text(banner == ShopSummonType.Equip ? "Equipment" : banner.ToString());

    // Cells are trimmed, so a text that wants a blank before the stat has to place it with {0}.
    private string DescWithStat(string stat) => Desc.Contains("{0}") ? DescWith(stat) : Text(Desc) + stat;

    private string DescWith(string argument) => RefLanguage.GetValueParam(Desc, argument);
}
