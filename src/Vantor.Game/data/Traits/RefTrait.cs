/*
 * Loads the trait bonuses and files each row by bonus kind and rank while it is read, so a lookup
 * takes that pair and not the row's int key.
 */
namespace Vantor;

/// <summary>The bonus of a trait of one kind and rank.</summary>
public sealed class RefTrait : RefRecord<int, RefTrait>
{
    public static IReadOnlyDictionary<ExtraPlayerDataType, IReadOnlyDictionary<TraitRank, RefTrait>> typeRankDic =>
        ByKind.Groups;

    private static PairIndex<ExtraPlayerDataType, TraitRank, RefTrait> ByKind =>
        PerGame<PairIndex<ExtraPlayerDataType, TraitRank, RefTrait>>.Value;

    public int Index { get; private set; }
    public ExtraPlayerDataType ExtraPlayerDataType { get; private set; }
    public TraitRank TraitRank { get; private set; }
    public float BaseValue { get; private set; }

    /// <summary>
    /// Null when the kind's group holds no row of that rank.
    /// </summary>
    public static RefTrait? GetRef(ExtraPlayerDataType type, TraitRank rank) => ByKind[type].GetValueOrDefault(rank);

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        ExtraPlayerDataType = GetEnum<ExtraPlayerDataType>(nameof(ExtraPlayerDataType));
        TraitRank = GetEnum<TraitRank>(nameof(TraitRank));
        BaseValue = GetFloat(nameof(BaseValue));
        // Must come after both enums are read, since they are the keys the row is filed under.
        ByKind.Add(ExtraPlayerDataType, TraitRank, this);
    }
}
