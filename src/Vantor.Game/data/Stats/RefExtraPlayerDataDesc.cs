/*
 * Loads the rows that pair a kind of bonus with its display text, cached under the kind itself.
 */
namespace Vantor;

/// <summary>The shown name of a kind of bonus.</summary>
public sealed class RefExtraPlayerDataDesc : RefRecord<ExtraPlayerDataType, RefExtraPlayerDataDesc>
{
    public int Index { get; private set; }
    public ExtraPlayerDataType ExtraPlayerDataType { get; private set; }
    public string Desc { get; private set; } = "";

    /// <summary>
    /// The key column is the enum, not Index, so a lookup takes the bonus kind directly.
    /// </summary>
    public override string GetFirstKeyName() => nameof(ExtraPlayerDataType);

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        ExtraPlayerDataType = GetEnum<ExtraPlayerDataType>(nameof(ExtraPlayerDataType));
        Desc = GetString(nameof(Desc));
    }
}
