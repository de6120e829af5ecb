/*
 * Reads one dragon for each row and splits three of its cells into lists of ids. ReadColumns
 * stores the raw strings first, because the lists are parsed from those properties.
 */
namespace Vantor;

/// <summary>A dragon with the forms, outfits and blessings that she grows into.</summary>
public sealed class RefDragonGirl : RefRecord<int, RefDragonGirl>
{
    public int Index { get; private set; }
    public string StepRoleIDs { get; private set; } = "";
    public string ClothIDs { get; private set; } = "";
    public string BlessIDs { get; private set; } = "";
    public IReadOnlyList<int> roleIDList { get; private set; } = [];
    public IReadOnlyList<int> clothIDList { get; private set; } = [];
    public IReadOnlyList<int> blessIDList { get; private set; } = [];

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        StepRoleIDs = GetString(nameof(StepRoleIDs));
        ClothIDs = GetString(nameof(ClothIDs));
        BlessIDs = GetString(nameof(BlessIDs));
        // The separator is a semicolon, so "11;12" gives 11 and 12; a comma would not split these
        // cells.
        roleIDList = MyToolMgr.GetList<int>(StepRoleIDs, ';');
        clothIDList = MyToolMgr.GetList<int>(ClothIDs, ';');
        blessIDList = MyToolMgr.GetList<int>(BlessIDs, ';');
    }
}
