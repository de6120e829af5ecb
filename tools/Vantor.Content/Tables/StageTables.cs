namespace Vantor.Content.Tables;

/// <summary>The campaign's stages, the dungeons' stages, and the strength and rewards of both.</summary>
public static class StageTables
{
    private const int CampaignLevels = 300;
    private const int BossSeconds = 30;
    private const int OrdinaryIcons = 3;
    private const int BossIcon = 4;
    private const int RareBossIcon = 5;
    private const int OfflineKillsPerMinute = 3;
    private const int OfflineSuppliesBox = 7101;
    private const int OfflineGearBox = 7111;

    private const int DungeonDifficulties = 100;
    private const int BandSize = 5;
    private const int GoldRushKills = 300;
    private const int FirstTrialBox = 7301;
    private const int TrialBox = 7302;
    private const int TenthTrialBox = 7303;

    private static readonly int[][] RacesByChapter = [[1], [2], [3], [4], [5], [6], [7], [3, 7], [5, 6], [2, 4, 1]];
    private static readonly int[] EnemiesByStage = [2, 2, 3, 3];
    private static readonly int[] LevelsOfBetterOfflineGear = [15, 50, 130, 220];
    private static readonly int[] GoldBosses = [20001, 20002];
    private static readonly int[] RuinsBosses = [20003, 20004, 20006];
    private static readonly int[] TrialBosses = [20005];

    private static readonly Dungeon[] Dungeons =
    [
        new(1, "BossRush", Map: 1009, Seconds: 90, Stages: 4, BandSize, RushBosses),
        new(2, "GoldRush", Map: 1008, Seconds: 30, Stages: 1, BandSize, InTurn(GoldBosses)),
        new(3, "RuinsAdventure", Map: 1004, Seconds: 60, Stages: 2, BandSize, InTurn(RuinsBosses)),

        // A trial always starts at difficulty 1 and keeps its boss, so further bands would never be seen.
        new(4, "TreasureTrial", Map: 1010, Seconds: 30, Stages: 1, DungeonDifficulties, InTurn(TrialBosses)),
    ];

    public static IEnumerable<Table> Build()
    {
        var stages = new Table(
            "Level/fightlevel",
            "In play order. For a dungeon, HighLevel to LowLevel is a range of difficulties.",
            "Index Difficulty HighLevel LowLevel Stage Type LastTime BaseEnemyCount UnitIDs");
        var data = new Table(
            "Level/fightleveldata",
            "The row of a level's first stage serves all its stages.",
            "Index Map IdleDrop CoinIncome Reward ATKPower HPPower");
        for (var level = 1; level <= CampaignLevels; level++)
        {
            AddCampaignLevel(stages, data, level);
        }

        foreach (var dungeon in Dungeons)
        {
            AddDungeon(stages, data, dungeon);
        }

        return [stages, data, DungeonStrength()];
    }

    private static void AddCampaignLevel(Table stages, Table data, int level)
    {
        var (difficulty, chapter, place) = Ids.Locate(level);
        for (var stage = 1; stage <= Ids.BossStage; stage++)
        {
            var enemies = Enemies(RacesByChapter[chapter - 1], place, stage);
            var seconds = stage == Ids.BossStage ? BossSeconds : 0;
            stages.Add(
                Ids.Stage(level, stage), difficulty, chapter, place, stage, "Mission", seconds, enemies.Length,
                string.Join(';', enemies));
        }

        var coins = Math.Round(Curves.KillCoins[level]);
        var gearBox = OfflineGearBox + LevelsOfBetterOfflineGear.Count(from => level >= from);
        data.Add(
            Ids.Stage(level, 1), 1000 + chapter, $"{OfflineSuppliesBox},{gearBox}", coins * OfflineKillsPerMinute, coins,
            Curves.EnemyAttack[level], Curves.EnemyHp[level]);
    }

    private static int[] Enemies(int[] races, int place, int stage) => stage == Ids.BossStage
        ? [Ids.Enemy(races[place % races.Length], place % 5 == 0 ? RareBossIcon : BossIcon)]
        : [.. Enumerable.Range(place + stage, EnemiesByStage[stage - 1])
            .Select(turn => Ids.Enemy(races[(turn + place / 2) % races.Length], (turn + 1) % OrdinaryIcons + 1))];

    private static void AddDungeon(Table stages, Table data, Dungeon dungeon)
    {
        for (var band = 1; band <= DungeonDifficulties / dungeon.BandSize; band++)
        {
            var last = band * dungeon.BandSize;
            for (var stage = 1; stage <= dungeon.Stages; stage++)
            {
                stages.Add(
                    Ids.DungeonStage(dungeon.Mode, band, stage), 1, last - dungeon.BandSize + 1, last, stage, dungeon.Name,
                    dungeon.Seconds, 1, string.Join(';', dungeon.Bosses(band + stage - 2)));
            }

            data.Add(Ids.DungeonStage(dungeon.Mode, band, 1), dungeon.Map, "", 0, 0, 1, 1);
        }
    }

    private static int[] RushBosses(int turn) =>
        [Ids.Enemy(turn % Ids.Races + 1, BossIcon), Ids.Enemy((turn + 3) % Ids.Races + 1, RareBossIcon)];

    private static Func<int, int[]> InTurn(int[] bosses) => turn => [bosses[turn % bosses.Length]];

    private static Table DungeonStrength()
    {
        var table = new Table(
            "Level/dungeondata",
            "One row for each difficulty. A trial pays the boxes of every difficulty that it reaches.",
            "Index BossATKPower BossHPPower GoldATKPower GoldHPPower GoldReward RuinsATKPower RuinsHPPower RuinsReward "
            + "TrialATKPower TrialHPPower TrialReward");
        for (var difficulty = 1; difficulty <= DungeonDifficulties; difficulty++)
        {
            var level = Curves.DungeonLevel[difficulty];
            var (attack, hp) = (Curves.EnemyAttack[level], Curves.EnemyHp[level]);

            // The dungeons open some levels after their first difficulty's, so the gold is that of a later level.
            var gold = $"{Ids.Coin}:{Table.Number(Curves.KillCoins[level + 3] * GoldRushKills)}";
            var relicCoins = $"{Ids.RelicCoin}:{Curves.RuinsCoins.Whole(difficulty) / 5 * 5}";
            var box = difficulty == 1 ? FirstTrialBox : difficulty % 10 == 0 ? TenthTrialBox : TrialBox;
            table.Add(difficulty, attack / 2, hp / 2, attack, hp, gold, attack, hp, relicCoins, attack / 2, hp, box);
        }

        return table;
    }

    /// <summary>A dungeon whose difficulties share their stages in bands; each stage takes the next turn's bosses.</summary>
    private sealed record Dungeon(int Mode, string Name, int Map, int Seconds, int Stages, int BandSize, Func<int, int[]> Bosses);
}
