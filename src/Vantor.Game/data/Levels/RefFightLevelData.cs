namespace Vantor;

/// <summary>The background, income and enemy strength of the stage with the same id.</summary>
public sealed class RefFightLevelData : RefRecord<int, RefFightLevelData>
{
    public string Map { get; private set; } = "";
    public string IdleDrop { get; private set; } = "";

    /// <summary>Idle coins a minute.</summary>
    public double CoinIncome { get; private set; }

    /// <summary>Coins for each enemy defeated.</summary>
    public double Reward { get; private set; }

    public double ATKPower { get; private set; }
    public double HPPower { get; private set; }
    public IReadOnlyList<int> IdleDropIDList { get; private set; } = [];

    protected override void ReadColumns()
    {
        Map = GetString(nameof(Map));
        IdleDrop = GetString(nameof(IdleDrop));
        CoinIncome = GetDouble(nameof(CoinIncome));
        Reward = GetDouble(nameof(Reward));
        ATKPower = GetDouble(nameof(ATKPower));
        HPPower = GetDouble(nameof(HPPower));
        IdleDropIDList = TableCell.Ids(IdleDrop);
    }
}
