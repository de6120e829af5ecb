using static Vantor.Content.Tables.Quest;

namespace Vantor.Content.Tables;

/// <summary>The main task chain, the daily tasks and the events chain.</summary>
public static class TaskTable
{
    private const int MainTasks = 300;
    private const int BigSummonPrice = 1500;
    private const int TasksPerRound = 6;

    /// <summary>
    /// The tasks that introduce the game. unlocksystem.txt opens a feature on the claim of one of them, by the number given
    /// here, and the guide makes a big summon after each of the three that pay for one.
    /// </summary>
    private static readonly (int Number, Quest Quest)[] Opening =
    [
        (1, Stat("ATK", 2)),
        (2, Defeat(4)),
        (3, Stat("HP", 3)),
        (4, Clear(1)),
        (5, Stat("ATK", 7)),
        (6, Clear(2).Pays(Ids.Diamond, BigSummonPrice)),
        (7, Summon(10, banner: 1)),
        (8, Stat("Recovery", 5)),
        (9, Clear(4)),
        (10, Stat("ASPD", 4).Pays(Ids.Diamond, BigSummonPrice)),
        (11, Summon(10, banner: 2)),
        (12, Defeat(12)),
        (13, Clear(6)),
        (14, Stat("ATK", 22).Pays(Ids.Diamond, BigSummonPrice)),
        (15, Summon(10, banner: 3)),
        (16, Stat("HP", 22)),
        (17, Bless(1)),
        (18, Clear(8)),
        (19, Dungeon("BossRush", 1)),
        (20, Stat("Crit", 10).Pays(Ids.ExpCrystal, 10)),
        (21, HeroLevels(5)),
        (22, Clear(10)),
        (23, Dungeon("GoldRush", 1)),
        (24, Stat("ATK", 50)),
        (25, Clear(12)),
        (26, Defeat(30)),
        (27, Dig(10)),
        (28, Research(1)),
        (29, Clear(15)),
        (30, Dungeon("RuinsAdventure", 1).Pays(Ids.Diamond, 500)),
        (31, Summon(10)),
        (32, Clear(18)),
        (33, Stat("HP", 90)),
        (34, Clear(20).Pays(Ids.Diamond, 500)),
    ];

    private static readonly Quest[] Daily =
    [
        Defeat(100).Pays(Ids.Diamond, 150),
        Summon(30).Pays(Ids.Diamond, 150),
        new Quest("Win battles", "ChapterCount", 0, 30).Pays(Ids.ExpCrystal, 10),
        Dig(30).Pays(Ids.Pickaxe, 15),
        Bless(1).Pays(Ids.Diamond, 100),
        new Quest("Collect offline earnings", "IdleReward", 0, 1).Pays(Ids.PromotionCrystal, 1),
        new Quest("Watch ads", "WatchAD", 0, 3).Pays(Ids.TraitCoin, 10),
        new Quest("Finish daily tasks", "DailyTaskCount", 0, 5) { NeedsAd = true }.Pays(Ids.Diamond, 500),
    ];

    private static readonly string[] DungeonModes = ["BossRush", "GoldRush", "RuinsAdventure"];

    public static Table Build()
    {
        var table = new Table(
            "task",
            "Chains follow the order of the rows.",
            "Index TaskType ADReceive Name TaskID Desc TaskTarget Param TargetCount TaskReward RewardCount");
        var later = Enumerable.Range(Opening.Length + 1, MainTasks - Opening.Length).Select(LaterQuest);
        AddList(table, "Main", 0, Opening.Select(task => task.Quest).Concat(later));
        AddList(table, "Daily", 1000, Daily);
        AddList(table, "Events", 2000, Enumerable.Range(1, EventTables.Levels).SelectMany(EventQuests));
        return table;
    }

    private static void AddList(Table table, string type, int baseIndex, IEnumerable<Quest> quests)
    {
        foreach (var (position, quest) in quests.Index())
        {
            var number = position + 1;
            table.Add(
                baseIndex + number, type, quest.NeedsAd ? 1 : 0, "Quest #", number, quest.Desc, quest.Target, quest.Param,
                quest.Count, quest.Item, quest.Amount);
        }
    }

    private static Quest LaterQuest(int number)
    {
        var level = Curves.QuestLevel.Whole(number);
        var statLevel = Curves.QuestStatLevel.Whole(level) / 10 * 10;
        var (round, turn) = Math.DivRem(number - Opening.Length - 1, TasksPerRound);
        return turn switch
        {
            0 => Stat("ATK", statLevel),
            1 => Defeat(30 + level / 20 * 10).Pays(Ids.ExpCrystal, 10),
            2 => Dungeon(DungeonModes[round % DungeonModes.Length], Curves.QuestDungeon.Whole(level)),
            3 => Stat(round % 2 == 0 ? "HP" : "Recovery", statLevel),
            4 => SideQuest(round, level),
            _ => Clear(level).Pays(Ids.Diamond, 500),
        };
    }

    private static Quest SideQuest(int round, int level) => (round % 4) switch
    {
        0 => HeroLevels(Curves.QuestHeroLevels.Whole(level)).Pays(Ids.PromotionCrystal, 2),
        1 => Summon(30).Pays(Ids.Diamond, 300),
        2 => Dig(20).Pays(Ids.Pickaxe, 20),
        _ => Research(Curves.QuestResearch.Whole(level)).Pays(Ids.RelicCoin, 200),
    };

    /// <summary>Two tasks for each event level. The very first pays the ticket that the events guide waits for.</summary>
    private static Quest[] EventQuests(int level)
    {
        var statLevel = Curves.EventStatLevel.Whole(level);
        var warmUp = (level % 4) switch
        {
            1 => (Stat("ATK", statLevel) with { Target = "EventsPlayerData" }).Pays(Ids.EventTicket, 1),
            2 => (Stat("HP", statLevel) with { Target = "EventsPlayerData" }).Pays(Ids.EventCrystal, 10),
            3 => (Defeat(5 * level) with { Target = "EventsKillEnemy" }).Pays(Ids.EventTicket, 2),
            _ => new Quest("Draw prizes", "EventsGacha", 0, 1).Pays(Ids.EmberOrb, 1),
        };
        return [warmUp, new Quest("Clear {0}", "EventsChapter", level, 1).Pays(Ids.LearningPoint, 100)];
    }
}
