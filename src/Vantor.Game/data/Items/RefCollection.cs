/*
 * Reads the collections, each with its bonus, its highest level and its members. ReadColumns
 * copies the cells and then splits Units at the commas into unitList.
 */
namespace Vantor;

/// <summary>A set of weapons, skills or partners that gives a bonus as its members level up.</summary>
public sealed class RefCollection : RefRecord<int, RefCollection>
{
    public int Index { get; private set; }
    public string Name { get; private set; } = "";
    public CollectionType CollectionType { get; private set; }
    public int MaxLv { get; private set; }
    public ExtraPlayerDataType ExtraPlayerDataType { get; private set; }
    public double BaseValue { get; private set; }
    public string Units { get; private set; } = "";
    /// <summary>
    /// An id here has a meaning only together with CollectionType, since the same number could name
    /// a weapon, a skill or a partner.
    /// </summary>
    public IReadOnlyList<int> unitList { get; private set; } = [];

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        Name = GetString(nameof(Name));
        CollectionType = GetEnum<CollectionType>(nameof(CollectionType));
        MaxLv = GetInt(nameof(MaxLv));
        ExtraPlayerDataType = GetEnum<ExtraPlayerDataType>(nameof(ExtraPlayerDataType));
        BaseValue = GetDouble(nameof(BaseValue));
        Units = GetString(nameof(Units));
        unitList = MyToolMgr.GetList<int>(Units, ',');
    }
}
