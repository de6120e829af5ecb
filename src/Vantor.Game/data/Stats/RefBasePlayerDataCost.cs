namespace Vantor;

/// <summary>
/// The coin prices of the base stats at one level. A row above level 1000 is open-ended: it covers all levels up to its
/// own, with prices that grow from the level named by its <see cref="Index"/>.
/// </summary>
public sealed class RefBasePlayerDataCost : RefRecord<int, RefBasePlayerDataCost>
{
    public const int unlimitLv = 1000;
    private const float OpenEndedGrowth = 1.005f;

    public static IReadOnlyList<RefBasePlayerDataCost> unlimitList => PerGame<OpenEndedRows>.Value;

    public int Index { get; private set; }
    public int Level { get; private set; }
    public double ATK { get; private set; }
    public double HP { get; private set; }
    public double ASPD { get; private set; }
    public double Crit { get; private set; }
    public double CritDmg { get; private set; }
    public double DoubleShot { get; private set; }
    public double TripleShot { get; private set; }

    public override string GetFirstKeyName() => nameof(Level);

    /// <summary>The price of raising a stat from level <paramref name="lv"/>; 0 when no row covers that level.</summary>
    public static double GetValue(BasePlayerDataType type, int lv)
    {
        if (lv <= unlimitLv && GetRef(lv) is { } exact)
        {
            return GetValue(exact, type);
        }

        foreach (var row in PerGame<OpenEndedRows>.Value)
        {
            if (row.Level >= lv)
            {
                return GetValue(row, type) * Math.Pow(OpenEndedGrowth, lv - row.Index);
            }
        }

        return 0;
    }

    public static double GetValue(RefBasePlayerDataCost row, BasePlayerDataType type) => type switch
    {
        BasePlayerDataType.ATK => row.ATK,
        BasePlayerDataType.HP or BasePlayerDataType.Recovery => row.HP,
        BasePlayerDataType.ASPD => row.ASPD,
        BasePlayerDataType.Crit => row.Crit,
        BasePlayerDataType.CritDmg => row.CritDmg,
        BasePlayerDataType.DoubleShot => row.DoubleShot,
        BasePlayerDataType.TripleShot => row.TripleShot,
        _ => 0,
    };

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        Level = GetInt(nameof(Level));
        ATK = GetDouble(nameof(ATK));
        HP = GetDouble(nameof(HP));
        ASPD = GetDouble(nameof(ASPD));
        Crit = GetDouble(nameof(Crit));
        CritDmg = GetDouble(nameof(CritDmg));
        DoubleShot = GetDouble(nameof(DoubleShot));
        TripleShot = GetDouble(nameof(TripleShot));
        if (Level > unlimitLv)
        {
            PerGame<OpenEndedRows>.Value.Add(this);
        }
    }

    private sealed class OpenEndedRows : List<RefBasePlayerDataCost>;
}
