namespace Vantor;

/// <summary>
/// The bonus added to a product's currency: the extra one at the first purchase of a cycle, the normal one after.
/// </summary>
public sealed class RefShopIAPExtra : RefRecord<string, RefShopIAPExtra>
{
    public int Index { get; private set; }
    public string IAPID { get; private set; } = "";
    public double NormalReward { get; private set; }
    public double ExtraReward { get; private set; }

    public override string GetFirstKeyName() => nameof(IAPID);

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        IAPID = GetString(nameof(IAPID));
        NormalReward = GetDouble(nameof(NormalReward));
        ExtraReward = GetDouble(nameof(ExtraReward));
    }
}
