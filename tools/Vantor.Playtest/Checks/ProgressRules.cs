/*
 * Checks the task and unlock tables together, since each refers to the other: a rule in
 * RefUnlockSystem opens a feature once a main task is claimed, and a task may in turn need a
 * feature. CheckTasks looks at whether tasks can be finished, CheckUnlocks at whether features
 * open and in a workable order, and CheckGuide at whether the guide's steps come one by one and
 * are paid for. OpeningTask joins the three by turning a feature into the index of the main task
 * that opens it, with 0 for none. Comparing those indexes stands for comparing times, which holds
 * only while main tasks ascend by index.
 */
namespace Vantor.Playtest.Checks;

/// <summary>Tasks and unlock rules: no chain may dead-end, and the guide must find what it points at.</summary>
public static class ProgressRules
{
    /// <summary>
    /// Slots are numbered from 1, so CheckUnlocks asks for a rule for each of the slots 1 to 6, and
    /// likewise 1 to 5 for partners.
    /// </summary>
    private const int SkillSlots = 6;
    private const int PartnerSlots = 5;
    private const int BigSummonPrice = 1500;
    private const int TraitRerollPrice = 5;

    /// <summary>
    /// The order matters twice: FeatureOf picks a banner by a task's Param, and GuidedFeatures
    /// begins with these as the first steps of the guide.
    /// </summary>
    private static readonly UnlockSystemType[] Banners =
        [UnlockSystemType.ShopEquip, UnlockSystemType.ShopSkill, UnlockSystemType.ShopPartner];

    /// <summary>The features that start a step of the guide, in the order of the steps.</summary>
    private static readonly UnlockSystemType[] GuidedFeatures =
    [
        .. Banners, UnlockSystemType.DungeonBoss, UnlockSystemType.DungeonCoin, UnlockSystemType.TerritoryMine,
        UnlockSystemType.DungeonVillage, UnlockSystemType.DungeonLampCaseA,
    ];

    /// <summary>
    /// These need an unlock rule just as the guided ones do, but their order here means nothing. A
    /// feature left out of both lists may lack a rule without being reported.
    /// </summary>
    private static readonly UnlockSystemType[] OtherFeatures =
    [
        UnlockSystemType.DoubleShotsProp, UnlockSystemType.TripleShotsProp, UnlockSystemType.PartnerIcon,
        UnlockSystemType.DungeonIcon, UnlockSystemType.TerritoryIcon, UnlockSystemType.ShopIcon, UnlockSystemType.WeaponPos,
        UnlockSystemType.ArmorPos, UnlockSystemType.BlessIcon, UnlockSystemType.SkillTab, UnlockSystemType.WingIcon,
        UnlockSystemType.SignIcon, UnlockSystemType.DailyTaskIcon, UnlockSystemType.TerritoryMineScience,
        UnlockSystemType.RoleChange, UnlockSystemType.FlyingBox, UnlockSystemType.Proficiency, UnlockSystemType.Remains,
        UnlockSystemType.Guidebook, UnlockSystemType.ContractCaseA, UnlockSystemType.Events,
    ];

    /// <summary>
    /// A feature or slot that leads into another, and so must open no later than it. A page that lacks coins leads to the
    /// dungeon that pays them, behind the dungeon button alone.
    /// </summary>
    private static readonly (UnlockSystemType Before, int Slot, UnlockSystemType[] After)[] Leads =
    [
        (UnlockSystemType.ShopIcon, 0,
            [UnlockSystemType.WeaponPos, UnlockSystemType.SkillTab, UnlockSystemType.PartnerIcon, UnlockSystemType.RoleChange,
                UnlockSystemType.ShopEquip]),
        (UnlockSystemType.SkillPos, 1, [UnlockSystemType.SkillTab]),
        (UnlockSystemType.PartnerPos, 1, [UnlockSystemType.PartnerIcon]),
        (UnlockSystemType.DungeonIcon, 0, [UnlockSystemType.DungeonBoss]),
        (UnlockSystemType.DungeonVillage, 0, [UnlockSystemType.Remains]),
        (UnlockSystemType.DungeonLampCaseA, 0, [UnlockSystemType.ContractCaseA]),
        (UnlockSystemType.TerritoryIcon, 0, [UnlockSystemType.TerritoryMine]),
        (UnlockSystemType.TerritoryMineScience, 0, [UnlockSystemType.TerritoryMine]),
    ];

    /// <summary>The features whose opening the guide points out, each on a claim of its own.</summary>
    private static readonly UnlockSystemType[] Highlighted =
    [
        UnlockSystemType.TerritoryIcon, UnlockSystemType.BlessIcon, UnlockSystemType.DailyTaskIcon, UnlockSystemType.Guidebook,
        UnlockSystemType.SkillPos, UnlockSystemType.PartnerPos,
    ];

    /// <summary>The bottom bar shows these rules' descriptions as they stand.</summary>
    private static readonly UnlockSystemType[] BarButtons =
        [UnlockSystemType.PartnerIcon, UnlockSystemType.DungeonIcon, UnlockSystemType.TerritoryIcon, UnlockSystemType.ShopIcon];

    public static void Check(Report report)
    {
        CheckTasks(report);
        CheckUnlocks(report);
        CheckGuide(report);
    }

    /// <summary>
    /// Keeps the order of the cache, which the Ascends rule and the SkipLast calls in CanBePassed
    /// rely on.
    /// </summary>
    private static IEnumerable<RefTask> Tasks(TaskType type) => RefTask.cacheMap.Values.Where(task => task.TaskType == type);

    private static void CheckTasks(Report report)
    {
        var table = report.Table<RefTask>();
        table.Covers(
            "TaskType", RefTask.cacheMap.Values.Select(task => task.TaskType), [TaskType.Main, TaskType.Daily, TaskType.Events]);
        // The order by index is what lets OpeningTask results be compared as earlier and later.
        table.Ascends("Index", Tasks(TaskType.Main).Select(task => task.Index));
        // Compares the ids as numbers rather than as text; the loop below reports a daily id that
        // is not a whole number. The other types of task may have any text as their id.
        table.Unique("TaskID", Tasks(TaskType.Daily).Select(task => TableCell.Int(task.TaskID)));
        foreach (var (row, task) in report.Rows(RefTask.cacheMap))
        {
            row.Grants("TaskReward", task.TaskReward);
            var numbered = task.TaskType != TaskType.Daily || TableCell.TryInt(task.TaskID, out _);
            row.Require("TaskID", numbered, "must be a whole number for a daily task");
            row.Require("Param", CanBeMet(task), $"{task.TaskTarget} never reaches {task.TargetCount} for {task.Param}");
            // With one value the text must use {0} and no other number; with none it must have no
            // placeholder at all.
            row.Placeholders("Desc", task.Desc, DescValues(task));
            var staysDone = task.TaskType == TaskType.Daily && TaskMgr.IsGlobalTask(task.TaskTarget);
            row.Require("TaskTarget", !staysDone, "counts for good, so it would be done again every day");
            if (task.TaskType == TaskType.Main && FeatureOf(task) is { } feature)
            {
                // The comparison is strict because a feature opens only when its task is claimed:
                // if task 12 opens the mine, task 12 cannot ask for digging but task 13 can. A
                // feature that no main task opens gives 0 and passes for any positive index.
                row.Require("TaskTarget", OpeningTask(feature) < task.Index, $"needs {feature}, which opens later");
            }
        }
    }

    /// <summary>
    /// Tells whether a task's target can be reached with the tables as they are. Param means
    /// something different for each target: a stat, a stage, a kind of dungeon or a banner; targets
    /// without a case of their own must leave it at 0. A stat's target starts at 2 and ends at its
    /// MaxLv, and a stat that is not found fails, since a comparison with null is false. A target
    /// for finished daily tasks must be below the number of daily tasks, as the counting task is
    /// one of them: with 8 of them, 7 is the most.
    /// </summary>
    private static bool CanBeMet(RefTask task) => task.TaskTarget switch
    {
        TaskTarget.PlayerData or TaskTarget.EventsPlayerData =>
            task.TargetCount >= 2 && task.TargetCount <= RefBasePlayerData.GetRef((BasePlayerDataType)task.Param)?.MaxLv,
        TaskTarget.Chapter => task.TargetCount == 1 && RefFightLevel.GetRef(task.Param)?.Type == FightType.Mission,
        TaskTarget.BossRush or TaskTarget.GoldRush or TaskTarget.RuinsAdventure =>
            task.TargetCount == 1 && RefDungeonData.cacheMap.ContainsKey(task.Param),
        TaskTarget.EventsChapter => task.TargetCount == 1 && EventRules.EveryEventReports(task.Param),
        TaskTarget.ChapterCount => task.Param == 0 || StageRules.Dungeons.Contains((FightType)task.Param),
        TaskTarget.Summon => Enum.IsDefined((ShopSummonType)task.Param),
        TaskTarget.DailyTaskCount => task.TaskType == TaskType.Daily && task.TargetCount < Tasks(TaskType.Daily).Count(),
        TaskTarget.Research => task.Param == 0 && task.TargetCount <= RefResearch.cacheMap.Values.Sum(node => node.StageCount),
        TaskTarget.WeeklySign or TaskTarget.UseItem or TaskTarget.Fly_Box or TaskTarget.Invite => false,
        _ => task.Param == 0,
    };

    /// <summary>
    /// The number of values that the description is given, which CheckTasks compares with its
    /// placeholders. ChapterCount has one only when Param names a kind of dungeon, since 0 leaves
    /// nothing to name. A target that gains a value in the game needs its case here too, or correct
    /// texts are reported.
    /// </summary>
    private static int DescValues(RefTask task) => task.TaskTarget switch
    {
        TaskTarget.Chapter or TaskTarget.BossRush or TaskTarget.GoldRush or TaskTarget.RuinsAdventure => 1,
        TaskTarget.EventsChapter or TaskTarget.PlayerData or TaskTarget.EventsPlayerData => 1,
        TaskTarget.ChapterCount when task.Param > 0 => 1,
        _ => 0,
    };

    /// <summary>
    /// The feature that a player needs before the task can progress, or null when this check knows
    /// of none. For Summon, Param counts banners from 1, and 0 is treated like 1: both give
    /// ShopEquip, while 2 gives ShopSkill.
    /// </summary>
    private static UnlockSystemType? FeatureOf(RefTask task) => task.TaskTarget switch
    {
        TaskTarget.Summon => Banners.ElementAtOrDefault(Math.Max(task.Param - 1, 0)),
        TaskTarget.BossRush => UnlockSystemType.DungeonBoss,
        TaskTarget.GoldRush => UnlockSystemType.DungeonCoin,
        TaskTarget.RuinsAdventure => UnlockSystemType.DungeonVillage,
        TaskTarget.MiningCount => UnlockSystemType.TerritoryMine,
        TaskTarget.Research => UnlockSystemType.TerritoryMineScience,
        TaskTarget.Role_Lv => UnlockSystemType.RoleChange,
        TaskTarget.Bless => UnlockSystemType.BlessIcon,
        TaskTarget.IdleReward => UnlockSystemType.FlyingBox,
        _ => null,
    };

    /// <summary>The main task whose claim opens a feature or slot; 0 when none does.</summary>
    private static int OpeningTask(UnlockSystemType feature) => OpeningTask(feature, 0);

    /// <summary>
    /// Both a missing rule and a rule without a main task condition give 0, which compares as open
    /// from the start. Other conditions of the rule, such as a stage or a stat, are not weighed.
    /// Only the first rule for a feature and slot counts.
    /// </summary>
    private static int OpeningTask(UnlockSystemType feature, int slot) => RefUnlockSystem.cacheMap.Values
        .FirstOrDefault(rule => rule.TargetType == feature && rule.Parameter == slot)
        ?.ConditionDic.GetValueOrDefault(UnlockConditionType.MainTaskId) ?? 0;

    private static void CheckUnlocks(Report report)
    {
        foreach (var (before, slot, followers) in Leads)
        {
            foreach (var after in followers)
            {
                // Opening on the same task is early enough, so equality passes. The slot belongs
                // to the leading feature alone; the one it leads into is looked up at slot 0.
                var inTime = OpeningTask(before, slot) <= OpeningTask(after);
                report.Table<RefUnlockSystem>()
                    .Require("UnlockCondition", inTime, $"{before} {slot} must open no later than {after}");
            }
        }

        // Each need is a pair of feature and slot, with slot 0 for a feature that has no slots. A
        // rule for SkillPos with Parameter 3 therefore meets (SkillPos, 3) and nothing else.
        var needed = GuidedFeatures.Concat(OtherFeatures).Select(feature => (feature, 0))
            .Concat(Enumerable.Range(1, SkillSlots).Select(slot => (UnlockSystemType.SkillPos, slot)))
            .Concat(Enumerable.Range(1, PartnerSlots).Select(slot => (UnlockSystemType.PartnerPos, slot)));
        var present = RefUnlockSystem.cacheMap.Values.Select(rule => (rule.TargetType, rule.Parameter));
        report.Table<RefUnlockSystem>().Covers("TargetType", present, needed);
        foreach (var (row, rule) in report.Rows(RefUnlockSystem.cacheMap))
        {
            // The upgrade page shows the stat level of a shot's first condition as its price of entry.
            UnlockConditionType? entry = rule.TargetType switch
            {
                UnlockSystemType.DoubleShotsProp => UnlockConditionType.AttackSpeedProp,
                UnlockSystemType.TripleShotsProp => UnlockConditionType.DoubleShotsProp,
                _ => null,
            };
            // The cast to a nullable type makes a rule without conditions give null instead of the
            // enum's zero value, which could pass for a real condition.
            var first = rule.ConditionDic.Keys.Cast<UnlockConditionType?>().FirstOrDefault();
            var plain = !BarButtons.Contains(rule.TargetType) || !rule.Desc.Any(letter => letter is '{' or '}');
            row.Require("Desc", plain, "is shown as it stands, so it takes no braces");
            // Only the two shot stats have an entry condition. It must be the first in the
            // dictionary, so the order in which the conditions are written matters.
            row.Require("UnlockCondition", entry is null || first == entry, $"must start with {entry}");
            foreach (var (condition, threshold) in rule.ConditionDic)
            {
                // Each condition is tested by itself, so one rule can yield several findings.
                row.Require("UnlockCondition", CanBePassed(condition, threshold), $"{condition}:{threshold} is never passed");
            }
        }
    }

    // Tasks and stages must be left behind, so the last one of each opens nothing. The events mode unlocks a stat at the
    // highest level of the one before it, whatever the rule says, so the two must agree.
    private static bool CanBePassed(UnlockConditionType condition, int threshold) => condition switch
    {
        UnlockConditionType.MainTaskId => Tasks(TaskType.Main).SkipLast(1).Any(task => task.Index == threshold),
        UnlockConditionType.MainFieldState => StageRules.StagesOf(FightType.Mission).SkipLast(1).Any(s => s.Index == threshold),
        UnlockConditionType.AttackSpeedProp => threshold == RefBasePlayerData.GetRef(BasePlayerDataType.ASPD)?.MaxLv,
        UnlockConditionType.DoubleShotsProp => threshold == RefBasePlayerData.GetRef(BasePlayerDataType.DoubleShot)?.MaxLv,
        _ => true,
    };

    /// <summary>The guide grants nothing, so each step's price must have been paid out by then.</summary>
    private static void CheckGuide(Report report)
    {
        // Each step must open strictly after the one before it. Two steps on the same task are
        // reported, and so are two that no main task opens, since both give 0.
        report.Table<RefUnlockSystem>().Ascends("UnlockCondition", GuidedFeatures.Select(feature => OpeningTask(feature)));

        // A highlight that opens together with a step or another highlight is lost, and the mine's depth is not heard.
        var pointed = RefUnlockSystem.cacheMap.Values.Where(rule => GuidedFeatures.Contains(rule.TargetType)
            || rule.TargetType == UnlockSystemType.SignIcon
            || (Highlighted.Contains(rule.TargetType) && rule.Parameter != 1)).ToList();
        // The selected rules are the guide's steps, SignIcon and the highlights. Slot 1 of a
        // highlighted feature is left out, so it may open on the same task as something else.
        foreach (var rule in pointed)
        {
            var row = report.Table<RefUnlockSystem>() with { Row = $"{rule.Index}" };
            var conditions = rule.ConditionDic;
            row.Require("UnlockCondition", !conditions.ContainsKey(UnlockConditionType.MineDepth), "the guide hears no depth");
            var task = conditions.GetValueOrDefault(UnlockConditionType.MainTaskId);
            // Finds the other selected rules with the same main task. It is evaluated lazily, so
            // it must be read within this pass of the loop, as the next statement does.
            var sharers = pointed
                .Where(other => other != rule && other.ConditionDic.GetValueOrDefault(UnlockConditionType.MainTaskId) == task)
                .Select(other => other.Index);
            // Task 0 means that the rule has no main task condition, so several such rules do not
            // count as opening together.
            row.Require("UnlockCondition", task == 0 || !sharers.Any(), $"opens together with {string.Join(", ", sharers)}");
        }

        foreach (var banner in Banners)
        {
            // The price must come from the single task that opens the banner, in diamonds: two
            // tasks of 800 each would not do, although together they exceed 1500. What the player
            // has saved earlier is not counted.
            var pays = RefTask.GetRef(OpeningTask(banner)) is { RewardCount: >= BigSummonPrice } task
                && task.TaskReward == RefItem.GetRef(ItemType.Currency, (int)CurrencyType.Diamond)?.Index;
            (report.Table<RefTask>() with { Row = $"{OpeningTask(banner)}" })
                .Require("RewardCount", pays, $"opens {banner}, so it must pay for the guide's big summon");
        }

        // Looks at the first stage of the dungeon only. If the stage or the relic price is
        // missing, the comparison with null is false and the rule reports it.
        var ruins = RefDungeonData.GetDataDic(FightType.RuinsAdventure).GetValueOrDefault(1);
        (report.Table<RefDungeonData>() with { Row = "1" })
            .Require("RuinsReward", ruins?.FirstAmount >= RefRelicSummon.GetRef(1)?.Cost, "must pay for the guide's first relic");

        var trialBoxes = RefDungeonData.GetDataDic(FightType.TreasureTrial).GetValueOrDefault(1)?.rewardDic.Keys ?? [];
        // Adds up CertainAmount over the different boxes of the first stage; the values stored
        // beside the boxes in rewardDic do not enter the sum. Without that stage the list is empty
        // and the sum is 0, which falls short of the price of 5 and is reported.
        var traitCoins = trialBoxes.Sum(box => ItemRules.CertainAmount(box, ItemType.Currency, (int)CurrencyType.TraitCoin));
        (report.Table<RefDungeonData>() with { Row = "1" })
            .Require("TrialReward", traitCoins >= TraitRerollPrice, "must pay for the guide's first reroll");
    }
}
