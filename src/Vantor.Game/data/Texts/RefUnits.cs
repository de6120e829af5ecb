namespace Vantor;

/// <summary>The suffix of a shortened number: row 0 is thousands, row 1 millions, and so on.</summary>
public sealed class RefUnits : RefRecord<int, RefUnits>
{
    public int UnitsID { get; private set; }
    public string Part { get; private set; } = "";

    public override string GetFirstKeyName() => nameof(UnitsID);

    protected override void ReadColumns()
    {
        UnitsID = GetInt(nameof(UnitsID));
        Part = GetString(nameof(Part));
    }
}
