/*
 * Turns the rosters into three tables: the stages, the data row shared by the stages of a level or
 * band, and the strength of each dungeon difficulty. Build reads and checks the campaign first,
 * because the dungeons need its races, then adds campaign rows level by level and dungeon rows
 * band by band to the same two tables. Enemies are picked by turn numbers taken modulo the length
 * of a list, so output is repeatable and depends on the order of ids and races in the rosters. The
 * readers reject empty lists up front, which keeps those modulo operations from dividing by zero.
 */
namespace Vantor.Content.Tables;

/// <summary>
/// The campaign's stages, the dungeons' stages, and the strength and rewards of both. Who fights where comes from the
/// rosters races, chapters, campaign and dungeons.
/// </summary>
public static class StageTables
{
    private const int OfflineKillsPerMinute = 3;
    private const int OfflineSuppliesBox = 7101;
    private const int OfflineGearBox = 7111;

    /// <summary>Every fifth level of a chapter is guarded by its race's last boss.</summary>
    private const int RareBossEvery = 5;

    private const int DungeonDifficulties = 100;
    private const int GoldRushKills = 300;
    private const int FirstTrialBox = 7301;
    private const int TrialBox = 7302;
    private const int TenthTrialBox = 7303;

    /// <summary>
    /// Must be in step with the box ids, since each threshold reached moves the gear box up by one:
    /// level 14 gets 7111, level 15 gets 7112 and level 220 onwards 7115.
    /// </summary>
    private static readonly int[] LevelsOfBetterOfflineGear = [15, 50, 130, 220];

    /// <summary>
    /// Does its work during the call, not when the result is enumerated, so a bad roster throws
    /// from here.
    /// </summary>
    public static IEnumerable<Table> Build(string rosters)
    {
        var campaign = Campaign.Read(rosters);
        var stages = new Table(
            "Level/fightlevel",
            "In play order. For a dungeon, HighLevel to LowLevel is a range of difficulties.",
            "Index Difficulty HighLevel LowLevel Stage Type LastTime BaseEnemyCount UnitIDs");
        var data = new Table(
            "Level/fightleveldata",
            "The row of a level's first stage serves all its stages.",
            "Index Map IdleDrop CoinIncome Reward ATKPower HPPower");
        for (var level = 1; level <= campaign.Levels; level++)
        {
            AddCampaignLevel(stages, data, campaign, level);
        }

        foreach (var dungeon in Dungeon.Read(rosters, campaign.Races))
        {
            AddDungeon(stages, data, dungeon);
        }

        return [stages, data, DungeonStrength()];
    }

    private static void AddCampaignLevel(Table stages, Table data, Campaign campaign, int level)
    {
        // The place of the level within its chapter, together with the stage, drives the choice of
        // enemies below.
        var (difficulty, chapter, place) = Ids.Locate(level);
        var (map, races) = campaign.Chapter(chapter);
        for (var stage = 1; stage <= Ids.BossStage; stage++)
        {
            // The boss comes from the race whose turn it is. With two races, place 5 picks the
            // second race and, as a multiple of 5, its last boss. With three bosses, places 6 and
            // 7 give the first and second of the picked race. A race with a single boss uses it
            // throughout, which also avoids a modulo by zero.
            var enemies = stage == Ids.BossStage ? [races[place % races.Length].Boss(place)]
                : Ordinary(races, place, campaign.StageEnemies[stage - 1], stage);
            // Only the boss stage has a time limit from the roster; the others get 0.
            var seconds = stage == Ids.BossStage ? campaign.BossSeconds : 0;
            stages.Add(
                Ids.Stage(level, stage), difficulty, chapter, place, stage, "Mission", seconds, enemies.Length,
                string.Join(';', enemies));
        }

        // Rounded before it is multiplied, so the offline income is exactly three times the
        // written reward.
        var coins = Math.Round(Curves.KillCoins[level]);
        var gearBox = OfflineGearBox + LevelsOfBetterOfflineGear.Count(from => level >= from);
        // Written once per level under the id of stage 1, which is the row that the other stages
        // share.
        data.Add(
            Ids.Stage(level, 1), map, $"{OfflineSuppliesBox},{gearBox}", coins * OfflineKillsPerMinute, coins,
            Curves.EnemyAttack[level], Curves.EnemyHp[level]);
    }

    /// <summary>The races of a chapter take turns, and so do the ordinary enemies of a race.</summary>
    private static int[] Ordinary(Race[] races, int place, int count, int stage) =>
        [.. Enumerable.Range(place + stage, count).Select(turn => races[(turn + place / 2) % races.Length].Ordinary(turn + 1))];

    private static void AddDungeon(Table stages, Table data, Dungeon dungeon)
    {
        // BandSize should divide 100 for the bands to reach the last difficulty: 25 gives four
        // bands, 1 to 25 up to 76 to 100.
        for (var band = 1; band <= DungeonDifficulties / dungeon.BandSize; band++)
        {
            var last = band * dungeon.BandSize;
            for (var stage = 1; stage <= dungeon.Stages; stage++)
            {
                // The turn starts at 0 for band 1, stage 1 and moves on by one with each stage and
                // each band, so band 2 opens with the boss that band 1 had in its second stage.
                stages.Add(
                    Ids.DungeonStage(dungeon.Mode, band, stage), 1, last - dungeon.BandSize + 1, last, stage, dungeon.Name,
                    dungeon.Seconds, 1, string.Join(';', dungeon.Bosses(band + stage - 2)));
            }

            // A band spans many difficulties, so its row cannot hold one strength. Both powers are
            // 1 here, and the strengths by difficulty are in the table of DungeonStrength.
            data.Add(Ids.DungeonStage(dungeon.Mode, band, 1), dungeon.Map, "", 0, 0, 1, 1);
        }
    }

    private static Table DungeonStrength()
    {
        var table = new Table(
            "Level/dungeondata",
            "One row for each difficulty. A trial pays the boxes of every difficulty that it reaches.",
            "Index BossATKPower BossHPPower GoldATKPower GoldHPPower GoldReward RuinsATKPower RuinsHPPower RuinsReward "
            + "TrialATKPower TrialHPPower TrialReward");
        for (var difficulty = 1; difficulty <= DungeonDifficulties; difficulty++)
        {
            // Ties a difficulty to a campaign level, so dungeon enemies follow the same attack and
            // HP curves as the campaign.
            var level = Curves.DungeonLevel[difficulty];
            var (attack, hp) = (Curves.EnemyAttack[level], Curves.EnemyHp[level]);

            // The dungeons open some levels after their first difficulty's, so the gold is that of a later level.
            var gold = $"{Ids.Coin}:{Table.Number(Curves.KillCoins[level + 3] * GoldRushKills)}";
            // Integer division rounds down to a multiple of 5: 47 becomes 45.
            var relicCoins = $"{Ids.RelicCoin}:{Curves.RuinsCoins.Whole(difficulty) / 5 * 5}";
            // Difficulty 1 pays 7301, difficulties 10, 20 and so on to 100 pay 7303, and the rest
            // 7302.
            var box = difficulty == 1 ? FirstTrialBox : difficulty % 10 == 0 ? TenthTrialBox : TrialBox;
            // The values must keep the order of the column names above. Boss Rush halves both
            // attack and HP, a trial only attack.
            table.Add(difficulty, attack / 2, hp / 2, attack, hp, gold, attack, hp, relicCoins, attack / 2, hp, box);
        }

        return table;
    }

    /// <summary>The enemies of a race: the ordinary ones and the bosses, as enemy ids.</summary>
    private sealed record Race(string Name, int[] OrdinaryIds, int[] BossIds)
    {
        /// <summary>
        /// Wraps round, so a turn may be any number from 0 up: with four ids, turn 6 gives the
        /// third.
        /// </summary>
        public int Ordinary(int turn) => OrdinaryIds[turn % OrdinaryIds.Length];

        /// <summary>The last boss guards every fifth level; the others take turns on the rest.</summary>
        public int Boss(int place) => place % RareBossEvery == 0 || BossIds.Length == 1
            ? BossIds[^1]
            : BossIds[place % (BossIds.Length - 1)];
    }

    /// <summary>The campaign's length, the shape of its levels, and what each chapter fields.</summary>
    private sealed record Campaign(int Levels, int[] StageEnemies, int BossSeconds, Race[] Races, Roster Chapters)
    {
        public static Campaign Read(string rosters)
        {
            var settings = Roster.Read(rosters, "campaign");
            // The array keeps the roster's row order, which Rush relies on when it pairs races. A
            // race name outside Ids.Races stops the run.
            var races = Roster.Read(rosters, "races").Rows.Select(row => Ids.Races.Contains(row.Key)
                ? new Race(row.Key, Some(row, "Ordinary"), Some(row, "Bosses"))
                : throw new InvalidDataException(
                    $"rosters/races, row {row.Key}: the game has no such race; it has {string.Join(", ", Ids.Races)}."))
                .ToArray();
            var campaign = new Campaign(
                settings["Levels"].Int("Value"), settings["StageEnemies"].Ints("Value"), settings["BossSeconds"].Int("Value"),
                races, Roster.Read(rosters, "chapters"));
            // AddCampaignLevel looks up a count for each stage before the boss, so a shorter list
            // would fail there with an index error and a longer one would have entries that go
            // unread.
            if (campaign.StageEnemies.Length != Ids.BossStage - 1)
            {
                throw new InvalidDataException($"rosters/campaign: StageEnemies needs {Ids.BossStage - 1} counts.");
            }

            return campaign;
        }

        /// <summary>
        /// Gives the races in the order the chapter's row lists them, which sets their turns. A
        /// chapter is checked only when a level falls in it.
        /// </summary>
        public (int Map, Race[] Races) Chapter(int chapter)
        {
            var row = Chapters[$"{chapter}"];
            var races = row.List("Races").Select(name => Races.FirstOrDefault(race => race.Name == name)
                ?? throw new InvalidDataException($"rosters/chapters, row {chapter}: races has no row {name}.")).ToArray();
            return races.Length > 0
                ? (row.Int("Map"), races)
                : throw new InvalidDataException($"rosters/chapters, row {chapter}: Races is empty.");
        }

        /// <summary>
        /// Race.Ordinary takes a modulo by the list's length and Race.Boss takes the last entry, so
        /// neither list may be empty.
        /// </summary>
        private static int[] Some(Roster.Row row, string column) => row.Ints(column) is { Length: > 0 } ids
            ? ids
            : throw new InvalidDataException($"rosters/races, row {row.Key}: {column} is empty.");
    }

    /// <summary>A dungeon whose difficulties share their stages in bands; each stage takes the next turn's bosses.</summary>
    private sealed record Dungeon(int Mode, string Name, int Map, int Seconds, int Stages, int BandSize, Func<int, int[]> Bosses)
    {
        public static IEnumerable<Dungeon> Read(string rosters, Race[] races) =>
            [.. Roster.Read(rosters, "dungeons").Rows.Select(row => Read(row, races))];

        private static Dungeon Read(Roster.Row row, Race[] races)
        {
            // Boss ids in the row are fielded one per stage; an empty cell selects the Boss Rush
            // pairs made from the races.
            var dungeon = new Dungeon(
                row.Int("Mode"), row.Text("Name"), row.Int("Map"), row.Int("Seconds"), row.Int("Stages"), row.Int("BandSize"),
                row.Ints("Bosses") is { Length: > 0 } bosses ? InTurn(bosses) : Rush(races));
            // A BandSize of 0 would divide by zero in AddDungeon, one above 100 would give no
            // bands, and without stages the data row would belong to nothing.
            return dungeon is { Stages: > 0, BandSize: > 0 and <= DungeonDifficulties }
                ? dungeon
                : throw new InvalidDataException(
                    $"{row.Roster}, row {row.Key}: Stages must be above 0 and BandSize 1 to {DungeonDifficulties}.");
        }

        /// <summary>Boss Rush fields the first boss of one race and the last of another.</summary>
        private static Func<int, int[]> Rush(Race[] races) =>
            turn => [races[turn % races.Length].BossIds[0], races[(turn + 3) % races.Length].BossIds[^1]];

        /// <summary>
        /// One boss per stage, starting over after the last: with three bosses, turn 4 gives the
        /// second.
        /// </summary>
        private static Func<int, int[]> InTurn(int[] bosses) => turn => [bosses[turn % bosses.Length]];
    }
}
