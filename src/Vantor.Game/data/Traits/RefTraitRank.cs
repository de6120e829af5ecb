/*
 * Loads one row per trait rank, with its weight, its value bounds and the reroll counts that
 * guarantee it.
 */
namespace Vantor;

/// <summary>The odds of rolling a trait rank.</summary>
public sealed class RefTraitRank : RefRecord<int, RefTraitRank>
{
    public int Index { get; private set; }
    public TraitRank TraitRank { get; private set; }
    public string Guarantee { get; private set; } = "";
    public float MaxValue { get; private set; }
    public float MinValue { get; private set; }
    public int Weight { get; private set; }

    /// <summary>The reroll counts at which this rank is certain.</summary>
    public IReadOnlyList<int> guaranteeList { get; private set; } = [];

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        TraitRank = GetEnum<TraitRank>(nameof(TraitRank));
        Guarantee = GetString(nameof(Guarantee));
        MaxValue = GetFloat(nameof(MaxValue));
        MinValue = GetFloat(nameof(MinValue));
        Weight = GetInt(nameof(Weight));
        // Derived from the Guarantee text, which must be read first; a cell of "10,50" is split at
        // the comma into the counts 10 and 50.
        guaranteeList = MyToolMgr.GetList<int>(Guarantee, ',');
    }
}
