/*
 * Reads the background, outline and text colours of each item rank, kept as strings.
 */
namespace Vantor;

/// <summary>The colours of an item rank.</summary>
public sealed class RefItemRank : RefRecord<ItemRank, RefItemRank>
{
    public int Index { get; private set; }
    public ItemRank ItemRank { get; private set; }
    public string BGColor { get; private set; } = "";
    public string BGOLColor { get; private set; } = "";
    public string TxtColor { get; private set; } = "";

    /// <summary>
    /// The record is keyed by ItemRank and not by Index, so the key column has to be named here to
    /// agree with the type argument.
    /// </summary>
    public override string GetFirstKeyName() => nameof(ItemRank);

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        ItemRank = GetEnum<ItemRank>(nameof(ItemRank));
        BGColor = GetString(nameof(BGColor));
        BGOLColor = GetString(nameof(BGOLColor));
        TxtColor = GetString(nameof(TxtColor));
    }
}
