/*
 * Holds one table row per base stat, with its start value, increase, level cap and icon name, and
 * finds a row by stat type.
 */
namespace Vantor;

/// <summary>How one base stat grows with its level.</summary>
public sealed class RefBasePlayerData : RefRecord<int, RefBasePlayerData>
{
    public int Index { get; private set; }
    public BasePlayerDataType PlayerDataType { get; private set; }
    public double BaseValue { get; private set; }
    public double Increase { get; private set; }
    public int MaxLv { get; private set; }
    public string IconStr { get; private set; } = "";

    /// <summary>
    /// The cache is keyed by an int, so this scans the rows for the type. The first match wins, and
    /// no match falls through to Table.Miss.
    /// </summary>
    public static RefBasePlayerData? GetRef(BasePlayerDataType type) =>
        cacheMap.Values.FirstOrDefault(stat => stat.PlayerDataType == type) ?? Table.Miss(type);

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        PlayerDataType = GetEnum<BasePlayerDataType>(nameof(PlayerDataType));
        BaseValue = GetDouble(nameof(BaseValue));
        Increase = GetDouble(nameof(Increase));
        MaxLv = GetInt(nameof(MaxLv));
        IconStr = GetString(nameof(IconStr));
    }
}
