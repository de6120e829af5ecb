/*
 * Turns each wide table row, which is one difficulty, into up to four DungeonData entries, one for
 * each dungeon. ReadColumns copies the cells and then calls AddMode for each mode, which parses
 * the rewards and files the entry under the mode and the row's Index. GetDataDic reads that shared
 * index, so it shows only the rows read so far.
 */
namespace Vantor;

/// <summary>The enemy strength and rewards of one difficulty in each of the four dungeons.</summary>
public sealed class RefDungeonData : RefRecord<int, RefDungeonData>
{
    private static PairIndex<FightType, int, DungeonData> dataDic => PerGame<PairIndex<FightType, int, DungeonData>>.Value;

    public int Index { get; private set; }
    public double BossATKPower { get; private set; }
    public double BossHPPower { get; private set; }
    public double GoldATKPower { get; private set; }
    public double GoldHPPower { get; private set; }
    public string GoldReward { get; private set; } = "";
    public double RuinsATKPower { get; private set; }
    public double RuinsHPPower { get; private set; }
    public string RuinsReward { get; private set; } = "";
    public double TrialATKPower { get; private set; }
    public double TrialHPPower { get; private set; }
    public string TrialReward { get; private set; } = "";

    /// <summary>A dungeon's values by difficulty.</summary>
    public static IReadOnlyDictionary<int, DungeonData> GetDataDic(FightType type) => dataDic[type];

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        BossATKPower = GetDouble(nameof(BossATKPower));
        BossHPPower = GetDouble(nameof(BossHPPower));
        GoldATKPower = GetDouble(nameof(GoldATKPower));
        GoldHPPower = GetDouble(nameof(GoldHPPower));
        GoldReward = GetString(nameof(GoldReward));
        RuinsATKPower = GetDouble(nameof(RuinsATKPower));
        RuinsHPPower = GetDouble(nameof(RuinsHPPower));
        RuinsReward = GetString(nameof(RuinsReward));
        TrialATKPower = GetDouble(nameof(TrialATKPower));
        TrialHPPower = GetDouble(nameof(TrialHPPower));
        TrialReward = GetString(nameof(TrialReward));
        // The boss dungeon has no reward column. The empty cell stands for no rewards, which makes
        // FirstAmount 0.
        AddMode(FightType.BossRush, BossATKPower, BossHPPower, "");
        AddMode(FightType.GoldRush, GoldATKPower, GoldHPPower, GoldReward);
        AddMode(FightType.RuinsAdventure, RuinsATKPower, RuinsHPPower, RuinsReward);
        AddMode(FightType.TreasureTrial, TrialATKPower, TrialHPPower, TrialReward);
    }

    /// <summary>Sums a reward cell by id. The trial names a box once for each that it pays; the others give amounts.</summary>
    private static Dictionary<int, double> GetRewardDic(FightType mode, string cell)
    {
        // In the trial each numeric piece counts as one box and other pieces are dropped, so the
        // checked TableCell.Int call meets only valid numbers. The other modes read ids with
        // amounts from the cell.
        var rewards = mode == FightType.TreasureTrial
            ? cell.Split(',').Where(piece => TableCell.TryInt(piece, out _)).Select(box => (Id: TableCell.Int(box), Amount: 1d))
            : TableCell.Amounts(cell);
        // Adding up by id also keeps ToDictionary from throwing on a repeated key. For a trial
        // cell "7,7,9" the result is 2 for box 7 and 1 for box 9.
        return rewards.AggregateBy(reward => reward.Id, 0d, (sum, reward) => sum + reward.Amount).ToDictionary();
    }

    private void AddMode(FightType mode, double attack, double hp, string rewards)
    {
        // An attack multiplier of 0 or less means that the mode lacks this difficulty, whatever
        // its HP and reward cells hold. No entry is added, so the difficulties of a mode can have
        // gaps and callers must allow for a missing key.
        if (attack > 0)
        {
            dataDic.Add(mode, Index, new DungeonData(attack, hp, GetRewardDic(mode, rewards)));
        }
    }
}
