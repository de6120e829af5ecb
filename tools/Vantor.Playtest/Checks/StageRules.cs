/*
 * Tests the stages of the campaign and the dungeons, their titles, income and drops, and the
 * gallery entries of the enemies they field. Check runs the rules on campaign ids first, then one
 * method each for stages, level data, dungeons and the gallery. The same stage columns are read in
 * two ways: in the campaign HighLevel and LowLevel are chapter and level, in a dungeon they are
 * the first and last difficulty that a run serves. StagesOf gives the stages of one mode, and both
 * the campaign and the dungeon rules build on it.
 */
namespace Vantor.Playtest.Checks;

/// <summary>The campaign, the dungeons and the gallery of their enemies.</summary>
public static class StageRules
{
    /// <summary>What is said of an enemy that no stage fields.</summary>
    public const string Unfielded = "no stage fields this enemy";

    /// <summary>
    /// CampaignId leaves one decimal digit for the stage, so ten or more stages in a level would
    /// run into the digits of the level.
    /// </summary>
    private const int StagesPerLevel = 5;
    private const int LevelsPerChapter = 10;
    private const int ChaptersPerDifficulty = 10;

    /// <summary>The stages at which the code asks for an asset pack or a rating.</summary>
    private static readonly int[] NamedStages = [220101025, 220101061, 220101105, 220104011];

    /// <summary>
    /// The order matters: CheckDungeons pairs these modes by position with the column prefixes
    /// Boss, Gold, Ruins and Trial.
    /// </summary>
    public static IReadOnlyList<FightType> Dungeons { get; } =
        [FightType.BossRush, FightType.GoldRush, FightType.RuinsAdventure, FightType.TreasureTrial];

    /// <summary>
    /// A mode without stages gives an empty list, so loops over it do nothing and report nothing.
    /// </summary>
    public static IReadOnlyList<RefFightLevel> StagesOf(FightType mode) =>
        RefFightLevel.groupDic.GetValueOrDefault(mode)?.totalList ?? [];

    public static void Check(Report report)
    {
        var campaign = StagesOf(FightType.Mission).Select(stage => stage.Index);
        report.Table<RefFightLevel>().Ascends("Index", campaign);
        report.Table<RefFightLevel>().Covers("Index", campaign, NamedStages);
        CheckStages(report);
        CheckStageData(report);
        CheckDungeons(report);
        CheckGallery(report);
    }

    private static void CheckStages(Report report)
    {
        foreach (var (row, stage) in report.Rows(RefFightLevel.cacheMap))
        {
            var level = RefFightLevel.GetStageList(stage)!;
            row.RefersSome("UnitIDs", stage.UnitIDsList, RefEnemyData.cacheMap);
            row.Require("UnitIDs", stage.UnitIDs.Split(';').Length <= 3, "lists more than three enemies");
            // Level data is keyed by the first stage of a level, so the later stages look it up
            // under that stage's id and not their own.
            row.Refers("Index", level[0].Index, RefFightLevelData.cacheMap);
            // IndexOf counts from 0 and Stage from 1, so the first stage in the list must have
            // Stage 1.
            row.Require("Stage", stage.Stage == level.IndexOf(stage) + 1, "is not its place in the level");
            row.Require("Stage", stage.Type != FightType.Mission || level.Count == StagesPerLevel, "a level needs five stages");
            row.Require("LastTime", stage.Type != FightType.TreasureTrial || stage.LastTime > 0, "a trial needs a time limit");
            if (stage.Type == FightType.Mission)
            {
                CheckCampaignStage(row, stage);
            }

            var needsDungeonBoss = stage.Type is not (FightType.Mission or FightType.BossRush);
            foreach (var enemy in stage.UnitIDsList.Select(RefEnemyData.GetRef).OfType<RefEnemyData>())
            {
                // Both sides are true or false together: a dungeon boss fits GoldRush but not
                // Mission, and any other enemy the other way round.
                var fits = enemy.EnemyType == EnemyType.DungeonBoss == needsDungeonBoss;
                row.Require("UnitIDs", fits, $"{enemy.Index} is a {enemy.EnemyType}, which {stage.Type} cannot field");
            }
        }

        // A difficulty without its title is one row to add, however many stages are of it.
        foreach (var untitled in RefFightLevel.cacheMap.Values.Where(stage => stage.GetRefTitle() is null)
            .GroupBy(stage => (stage.Type, stage.Difficulty)))
        {
            var (mode, difficulty) = untitled.Key;
            // The condition is a plain false because a group exists only where the title is
            // missing. The finding goes to the table, as there is no row to name.
            report.Table<RefFightLevelTitle>().Require(
                "Difficulty",
                false,
                $"has no row for {mode} difficulty {difficulty}, "
                + $"which {untitled.Count()} stages from {untitled.First().Index} are of");
        }

        foreach (var (row, title) in report.Rows(RefFightLevelTitle.cacheMap))
        {
            // A title colour that is filled in needs exactly one placeholder, and an empty one
            // needs none.
            row.Placeholders("TitleColor", title.TitleColor, Math.Sign(title.TitleColor.Length));
        }
    }

    /// <summary>The code names campaign stages by id, and the level number counts ten levels in each of ten chapters.</summary>
    private static void CheckCampaignStage(Place row, RefFightLevel stage)
    {
        var id = CampaignId(stage);
        row.Require("Index", stage.Index == id, $"must be {id}: 22, then difficulty, chapter, level and stage");
        row.Require("HighLevel", stage.HighLevel is >= 1 and <= ChaptersPerDifficulty, "must be 1 to 10");
        row.Require("LowLevel", stage.LowLevel is >= 1 and <= LevelsPerChapter, "must be 1 to 10");
        row.Require("LastTime", !stage.IsBoss || stage.LastTime > 0, "a boss needs a time limit");
    }

    /// <summary>
    /// Difficulty 1, chapter 1, level 2, stage 5 gives 220,000,000 + 100,000 + 1,000 + 20 + 5 =
    /// 220101025. Level 10 with stage 5 adds 105, still below the 1,000 of a chapter, so ids within
    /// the checked ranges do not collide.
    /// </summary>
    private static int CampaignId(RefFightLevel stage) =>
        220_000_000 + stage.Difficulty * 100_000 + stage.HighLevel * 1_000 + stage.LowLevel * 10 + stage.Stage;

    private static void CheckStageData(Report report)
    {
        foreach (var (index, data) in RefFightLevelData.cacheMap)
        {
            var row = report.Table<RefFightLevelData>() with { Row = $"{index}" };
            row.Refers("Index", index, RefFightLevel.cacheMap);
            // An index without a stage gives null, which is not Mission either, so such a row gets
            // only the finding of the rule above.
            if (RefFightLevel.GetRef(index)?.Type != FightType.Mission)
            {
                continue;
            }

            row.RefersSome("IdleDrop", data.IdleDropIDList, RefBox.cacheMap);
            var drops = data.IdleDropIDList.Select(RefBox.GetRef);
            // A box that is not found gives null and passes, so this rule judges only the type of
            // boxes that exist.
            row.Require(
                "IdleDrop", drops.All(box => box?.BoxType is null or BoxType.Fix or BoxType.Random), "must be Fix or Random");
            // Half of 2 is still 1, while half of 1 is 0.5, which is lost in rounding.
            row.Require("CoinIncome", data.CoinIncome >= 2, "is below 2, so half a minute of it rounds to nothing");
        }
    }

    private static void CheckDungeons(Report report)
    {
        report.Table<RefDungeonData>().CountsFromOne("Index", RefDungeonData.cacheMap.Keys);
        // DefaultIfEmpty makes the maximum 0 for an empty campaign, where Max alone would throw.
        var lastCampaignStage = StagesOf(FightType.Mission).Select(stage => stage.Index).DefaultIfEmpty().Max();
        foreach (var mode in Dungeons)
        {
            CheckRuns(report, mode);
            foreach (var stage in StagesOf(mode))
            {
                // The gallery tells where a creature is met by the stage's id, counting past the campaign.
                (report.Table<RefFightLevel>() with { Row = $"{stage.Index}" })
                    .Require("Index", stage.Index > lastCampaignStage, "must be above every campaign stage");
            }
        }

        foreach (var (row, difficulty) in report.Rows(RefDungeonData.cacheMap))
        {
            // Zip stops at the shorter list, so a mode added to Dungeons without a prefix here
            // would be left out without a finding.
            foreach (var (mode, prefix) in Dungeons.Zip(["Boss", "Gold", "Ruins", "Trial"]))
            {
                // A run from 3 to 5 serves difficulties 3, 4 and 5. Equal bounds, such as 3 and 3,
                // mean that it serves every difficulty, not just the third.
                var served = StagesOf(mode).Any(stage => stage.HighLevel == stage.LowLevel
                    || (stage.HighLevel <= difficulty.Index && difficulty.Index <= stage.LowLevel));
                row.Require("Index", served, $"no {mode} stage serves this difficulty");

                // A difficulty without an entry is reported on the power column of the mode, and
                // its rewards are then not looked at.
                var data = RefDungeonData.GetDataDic(mode).GetValueOrDefault(difficulty.Index);
                row.Require($"{prefix}ATKPower", data is not null, "must be above 0");
                // Rewards of a trial are box ids and those of the gold and ruins modes item ids.
                // BossRush has no reward rule.
                if (data is not null && mode == FightType.TreasureTrial)
                {
                    row.RefersSome("TrialReward", data.rewardDic.Keys, RefBox.cacheMap);
                }
                else if (data is not null && mode != FightType.BossRush)
                {
                    row.RefersSome($"{prefix}Reward", data.rewardDic.Keys, RefItem.cacheMap);
                }
            }
        }
    }

    /// <summary>
    /// A run is found by its first difficulty, so a range that starts twice hides one of its runs, and the first run that
    /// matches is played, so a run that serves every difficulty comes last. A run has one clock.
    /// </summary>
    private static void CheckRuns(Report report, FightType mode)
    {
        var stages = StagesOf(mode);
        var single = mode is FightType.GoldRush or FightType.TreasureTrial;
        foreach (var stage in stages)
        {
            // The run includes the stage itself, so run[0] exists. Ranges 1 to 3 and 1 to 5 fall
            // into one run, where the second fails because its LowLevel is not 3.
            var run = stages.Where(other => other.HighLevel == stage.HighLevel).ToList();
            var row = report.Table<RefFightLevel>() with { Row = $"{stage.Index}" };
            var last = run[0].LowLevel;
            row.Require("LowLevel", stage.LowLevel == last, $"must be {last}, as in the first stage of its run");
            row.Require("LastTime", stage.LastTime == run[0].LastTime, "must be the time limit of the first stage of its run");
            var catchAll = stage.HighLevel == stage.LowLevel;
            // It is enough to look at the last stage of the mode: if it shares this HighLevel,
            // this run is the one at the end.
            row.Require("HighLevel", !catchAll || stages[^1].HighLevel == stage.HighLevel, "serves all, so its run comes last");
            row.Require("Stage", !single || run.Count == 1, $"a run of {mode} has one stage");
            row.Require("UnitIDs", !single || stage.UnitIDsList.Count == 1, $"a run of {mode} fights one boss");
        }
    }

    private static void CheckGallery(Report report)
    {
        foreach (var (row, enemy) in report.Rows(RefEnemyData.cacheMap))
        {
            row.Require(
                "Index",
                RefFightLevel.GetUnitLevelList(enemy.Index).Count > 0,
                $"{Unfielded}: list it in rosters/races.txt, or among a dungeon's Bosses in rosters/dungeons.txt");
        }

        report.Table<RefFavorability>()
            .Covers("RaceType", RefFavorability.cacheMap.Values.Select(e => e.RaceType), [RaceType.Deer]);
        report.Table<RefFavorability>().Covers(
            "FavorabilityWay", RefFavorability.cacheMap.Values.Select(e => e.FavorabilityWay), Enum.GetValues<FavorabilityWay>());
        foreach (var (row, entry) in report.Rows(RefFavorability.cacheMap))
        {
            row.Refers("Index", entry.Index, RefEnemyData.cacheMap);
            row.Require("FavorabilityWay", CanBeGained(entry), "no stage offers this way for this enemy and race");
        }
    }

    private static bool CanBeGained(RefFavorability entry)
    {
        var stages = RefFightLevel.GetUnitLevelList(entry.Index).Select(RefFightLevel.GetRef).OfType<RefFightLevel>();
        // Defeat needs a race other than Other and any stage. Catch needs a Boss in a campaign
        // stage. Every other way needs the race Other and the enemy listed first in the last stage
        // of a level.
        return entry.FavorabilityWay switch
        {
            FavorabilityWay.Defeat => entry.RaceType != RaceType.Other && stages.Any(),
            FavorabilityWay.Catch => RefEnemyData.GetRef(entry.Index)?.EnemyType == EnemyType.Boss
                && stages.Any(stage => stage.Type == FightType.Mission),
            _ => entry.RaceType == RaceType.Other
                && stages.Any(stage => stage.UnitIDsList[0] == entry.Index && RefFightLevel.GetStageList(stage)![^1] == stage),
        };
    }
}
