namespace Vantor;

/// <summary>The enemy strength and rewards of one difficulty in each of the four dungeons.</summary>
public sealed class RefDungeonData : RefRecord<int, RefDungeonData>
{
    private static PairIndex<FightType, int, DungeonData> ByMode => PerGame<PairIndex<FightType, int, DungeonData>>.Value;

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
    public static IReadOnlyDictionary<int, DungeonData> GetDataDic(FightType type) => ByMode[type];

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
        AddMode(FightType.BossRush, BossATKPower, BossHPPower, []);
        AddMode(FightType.GoldRush, GoldATKPower, GoldHPPower, SumAmounts(GoldReward));
        AddMode(FightType.RuinsAdventure, RuinsATKPower, RuinsHPPower, SumAmounts(RuinsReward));
        AddMode(FightType.TreasureTrial, TrialATKPower, TrialHPPower, CountBoxes(TrialReward));
    }

    private static Dictionary<int, double> SumAmounts(string cell)
    {
        var amounts = new Dictionary<int, double>();
        foreach (var (id, amount) in TableCell.Amounts(cell))
        {
            amounts[id] = amounts.GetValueOrDefault(id) + amount;
        }

        return amounts;
    }

    private static Dictionary<int, double> CountBoxes(string cell)
    {
        var counts = new Dictionary<int, double>();
        foreach (var piece in cell.Split(','))
        {
            if (TableCell.TryInt(piece, out var box))
            {
                counts[box] = counts.GetValueOrDefault(box) + 1;
            }
        }

        return counts;
    }

    private void AddMode(FightType mode, double attack, double hp, Dictionary<int, double> rewards)
    {
        if (attack > 0)
        {
            ByMode.Add(mode, Index, new DungeonData(attack, hp, rewards));
        }
    }
}
