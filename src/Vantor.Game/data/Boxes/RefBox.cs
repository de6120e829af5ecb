/*
 * Holds one row of the box table. ReadColumns first copies the plain columns, then parses three of
 * the texts into the id lists and the summon counts, so that callers need not split the cells
 * themselves.
 */
namespace Vantor;

/// <summary>A box of rewards.</summary>
public sealed class RefBox : RefRecord<int, RefBox>
{
    public int Index { get; private set; }
    public string Color { get; private set; } = "";
    public string Desc { get; private set; } = "";
    public string Name { get; private set; } = "";
    public string DrawCard { get; private set; } = "";

    /// <summary>The minutes of idle income in a <see cref="BoxType.Hook"/> box.</summary>
    public int HookValue { get; private set; }

    public string Pools { get; private set; } = "";
    public string Rewards { get; private set; } = "";
    public int Star { get; private set; }
    public BoxType BoxType { get; private set; }
    public IReadOnlyList<int> poolIDList { get; private set; } = [];

    /// <summary>Box reward ids; in a <see cref="BoxType.Hook"/> box, the item id of the coin that it pays.</summary>
    public IReadOnlyList<int> RewardIDList { get; private set; } = [];

    /// <summary>
    /// Null until ReadColumns has run, unlike the two lists, which start empty.
    /// </summary>
    public IReadOnlyDictionary<ShopSummonType, int> summonDic { get; private set; } = null!;

    protected override void ReadColumns()
    {
        // Each column is looked up by the property's own name, so renaming a property also changes
        // the column it reads.
        Index = GetInt(nameof(Index));
        Color = GetString(nameof(Color));
        Desc = GetString(nameof(Desc));
        Name = GetString(nameof(Name));
        DrawCard = GetString(nameof(DrawCard));
        HookValue = GetInt(nameof(HookValue));
        Pools = GetString(nameof(Pools));
        Rewards = GetString(nameof(Rewards));
        Star = GetInt(nameof(Star));
        BoxType = GetEnum<BoxType>(nameof(BoxType));
        // These three parse the properties set above, so they must stay after them; earlier, they
        // would see only the empty initial texts.
        poolIDList = TableCell.Ids(Pools);
        RewardIDList = TableCell.Ids(Rewards);
        summonDic = TableCell.NamedCounts<ShopSummonType>(DrawCard, ',').ToDictionary();
    }
}
