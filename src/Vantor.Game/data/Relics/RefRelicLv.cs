namespace Vantor;

/// <summary>The owned bonuses of a kind of relic at one level, and the price of the next level.</summary>
public sealed class RefRelicLv : RefRecord<int, RefRelicLv>
{
    public static IReadOnlyDictionary<RelicType, IReadOnlyDictionary<int, RefRelicLv>> typeLvDic =>
        ByKind.Groups;

    private static PairIndex<RelicType, int, RefRelicLv> ByKind =>
        PerGame<PairIndex<RelicType, int, RefRelicLv>>.Value;

    public int Index { get; private set; }
    public RelicType RelicType { get; private set; }
    public int Lv { get; private set; }
    public double OwnATK { get; private set; }
    public double OwnHP { get; private set; }
    public double Cost { get; private set; }

    public static RefRelicLv? GetTypeLvRef(RelicType type, int lv) => ByKind[type].GetValueOrDefault(lv);

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        RelicType = GetEnum<RelicType>(nameof(RelicType));
        Lv = GetInt(nameof(Lv));
        OwnATK = GetDouble(nameof(OwnATK));
        OwnHP = GetDouble(nameof(OwnHP));
        Cost = GetDouble(nameof(Cost));
        ByKind.Add(RelicType, Lv, this);
    }
}
