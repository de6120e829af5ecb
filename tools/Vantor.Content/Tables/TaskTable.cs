/*
 * Writes one table that holds three task chains, each in its own range of ids. The main chain is
 * the hand-written opening followed by tasks that LaterQuest computes from their number in rounds
 * of six; the daily list is fixed; the events chain has two tasks per event level. Quests are
 * built by the statically imported factories, given a reward with Pays, and numbered by AddList
 * purely by position. Since a task may pay for the one after it, the order of the lists matters as
 * much as their content.
 */
using static Vantor.Content.Tables.Quest;

namespace Vantor.Content.Tables;

/// <summary>The main task chain, the daily tasks and the events chain.</summary>
public static class TaskTable
{
    /// <summary>
    /// With 66 opening tasks this leaves 360 computed ones, exactly 60 rounds of six, so the chain
    /// ends on a Clear.
    /// </summary>
    private const int MainTasks = 426;
    private const int SmallSummonPrice = 500;
    private const int BigSummonPrice = 1500;
    /// <summary>
    /// Has to equal the number of cases in LaterQuest's switch, whose last case takes any turn from
    /// 5 up.
    /// </summary>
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
        (10, Stat("ASPD", 4)),
        (11, Clear(7).Pays(Ids.Diamond, BigSummonPrice)),
        (12, Summon(10, banner: 2)),
        (13, Defeat(12)),
        (14, Stat("ATK", 30)),
        (15, Clear(10)),
        (16, Stat("HP", 40)),
        (17, Clear(12)),
        (18, Defeat(40).Pays(Ids.Diamond, BigSummonPrice)),
        (19, Summon(10, banner: 3)),
        (20, Stat("Crit", 10)),
        (21, Clear(17).Pays(Ids.Diamond, SmallSummonPrice)),
        (22, Clear(19)),
        (23, Bless(1)),
        (24, Stat("ATK", 110)),
        (25, Clear(22).Pays(Ids.Diamond, SmallSummonPrice)),
        (26, Stat("Recovery", 75)),
        (27, Defeat(60)),
        (28, Clear(25)),
        (29, Dungeon("BossRush", 1)),
        (30, Stat("HP", 160)),
        (31, Defeat(80)),
        (32, Clear(30).Pays(Ids.ExpCrystal, 10)),
        (33, HeroLevels(5)),
        (34, Stat("ASPD", 55)),
        (35, Defeat(80)),
        (36, Clear(35).Pays(Ids.Diamond, SmallSummonPrice)),
        (37, Dungeon("GoldRush", 1)),
        (38, Defeat(60)),
        (39, Clear(37).Pays(Ids.Diamond, SmallSummonPrice)),
        (40, Summon(10)),
        (41, Stat("ATK", 280)),
        (42, Clear(40).Pays(Ids.Diamond, SmallSummonPrice)),
        (43, Defeat(30)),
        (44, Dig(10)),
        (45, Research(1)),
        (46, Clear(45).Pays(Ids.Diamond, SmallSummonPrice)),
        (47, Stat("CritDmg", 75)),
        (48, Defeat(100)),
        (49, Clear(50).Pays(Ids.Diamond, SmallSummonPrice)),
        (50, Dungeon("RuinsAdventure", 1).Pays(Ids.Diamond, SmallSummonPrice)),
        (51, Summon(10)),
        (52, Clear(53).Pays(Ids.Diamond, SmallSummonPrice)),
        (53, Stat("ATK", 420)),
        (54, Defeat(100)),
        (55, Clear(56).Pays(Ids.Diamond, SmallSummonPrice)),
        (56, HeroLevels(50)),
        (57, Clear(59).Pays(Ids.Diamond, SmallSummonPrice)),
        (58, Stat("HP", 440)),
        (59, Defeat(100)),
        (60, Clear(62).Pays(Ids.Diamond, SmallSummonPrice)),
        (61, Stat("Recovery", 390)),
        (62, Clear(65).Pays(Ids.Diamond, SmallSummonPrice)),
        (63, Dig(20).Pays(Ids.Pickaxe, 20)),
        (64, Clear(67).Pays(Ids.Diamond, SmallSummonPrice)),
        (65, Stat("Crit", 230)),
        (66, Clear(69).Pays(Ids.Diamond, SmallSummonPrice)),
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

    /// <summary>
    /// Later rounds take these in turn by round modulo 3: round 0 is BossRush, round 4 GoldRush.
    /// </summary>
    private static readonly string[] DungeonModes = ["BossRush", "GoldRush", "RuinsAdventure"];

    public static Table Build()
    {
        var table = new Table(
            "task",
            "Chains follow the order of the rows.",
            "Index TaskType ADReceive Name TaskID Desc TaskTarget Param TargetCount TaskReward RewardCount");
        // Starts right after the opening: the first computed task is number 67.
        var later = Enumerable.Range(Opening.Length + 1, MainTasks - Opening.Length).Select(LaterQuest);
        // Only the quests are passed on and AddList numbers them by place, so a Number in Opening
        // has to equal its place in the list. A task inserted there shifts all numbers after it,
        // including those that unlocksystem.txt refers to.
        AddList(table, "Main", 0, Opening.Select(task => task.Quest).Concat(later));
        // Ids start at 1001 here and at 2001 for events, so the main chain and the daily list must
        // each stay below 1000 tasks.
        AddList(table, "Daily", 1000, Daily);
        AddList(table, "Events", 2000, Enumerable.Range(1, EventTables.Levels).SelectMany(EventQuests));
        return table;
    }

    /// <summary>
    /// The id is the base plus the position counted from 1, while the shown number starts again at
    /// 1 in each list: the third daily task has id 1003 and number 3.
    /// </summary>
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
        // Curves map the task's number to a campaign level, and most of the targets below follow
        // from that level.
        var level = Curves.QuestLevel.Whole(number);
        // Rounds down to a whole ten, so a curve value of 437 asks for 430.
        var statLevel = Curves.QuestStatLevel.Whole(level) / 10 * 10;
        // Task 80 gives 80 - 66 - 1 = 13, which is round 2, turn 1: an ATK task.
        var (round, turn) = Math.DivRem(number - Opening.Length - 1, TasksPerRound);
        // Turn 5 clears a level and pays diamonds, and the next round's turn 0 is the side quest
        // that may spend them. Task 67 fits too, as the opening ends on such a Clear. For turn 2,
        // level 75 asks for 30 + 3 × 10 = 60 defeats, because 75 / 20 is cut to 3.
        return turn switch
        {
            0 => SideQuest(round, level),
            1 => Stat("ATK", statLevel),
            2 => Defeat(30 + level / 20 * 10).Pays(Ids.ExpCrystal, 10),
            3 => Dungeon(DungeonModes[round % DungeonModes.Length], Curves.QuestDungeon.Whole(level)),
            4 => Stat(round % 2 == 0 ? "HP" : "Recovery", statLevel),
            _ => Clear(level).Pays(Ids.Diamond, SmallSummonPrice),
        };
    }

    /// <summary>It follows a cleared level, whose diamonds pay for the summon.</summary>
    private static Quest SideQuest(int round, int level) => (round % 4) switch
    {
        0 => HeroLevels(Curves.QuestHeroLevels.Whole(level)).Pays(Ids.PromotionCrystal, 2),
        1 => Summon(10).Pays(Ids.Diamond, 300),
        2 => Dig(20).Pays(Ids.Pickaxe, 20),
        _ => Research(Curves.QuestResearch.Whole(level)).Pays(Ids.RelicCoin, 200),
    };

    /// <summary>Two tasks for each event level. The very first pays the ticket that the events guide waits for.</summary>
    private static Quest[] EventQuests(int level)
    {
        // Used by the ATK and HP tasks only; the other two warm-ups take their count from the
        // level or have it fixed at 1.
        var statLevel = Curves.EventStatLevel.Whole(level);
        // Repeats every four levels: ATK, HP, defeats, then a draw. The "with" expressions keep
        // the quest's text and count but change its Target to the events counterpart. The defeats
        // grow with the level: 15 at level 3 and 35 at level 7.
        var warmUp = (level % 4) switch
        {
            1 => (Stat("ATK", statLevel) with { Target = "EventsPlayerData" }).Pays(Ids.EventTicket, 1),
            2 => (Stat("HP", statLevel) with { Target = "EventsPlayerData" }).Pays(Ids.EventCrystal, 10),
            3 => (Defeat(5 * level) with { Target = "EventsKillEnemy" }).Pays(Ids.LearningPoint, 100),
            _ => new Quest("Draw prizes", "EventsGacha", 0, 1).Pays(Ids.EmberOrb, 1),
        };
        // Comes second in the pair, so level n takes ids 2000 + 2n - 1 for the warm-up and 2000 +
        // 2n for this one.
        var clear = new Quest("Clear {0}", "EventsChapter", level, 1);

        // The task before a draw pays for it.
        return [warmUp, level % 4 == 3 ? clear.Pays(Ids.EventTicket, 2) : clear.Pays(Ids.LearningPoint, 100)];
    }
}
