namespace Vantor;

/// <summary>A find in the mine, and the box that it pays.</summary>
public sealed class RefMineOre : RefRecord<int, RefMineOre>
{
    public int Index { get; private set; }
    public int BoxID { get; private set; }
    public string Name { get; private set; } = "";
    public string Desc { get; private set; } = "";
    public string IconStr { get; private set; } = "";
    public string FxStr { get; private set; } = "";
    public int ShowType { get; private set; }
    public string Random { get; private set; } = "";

    /// <summary>Ores of which one stands in when this one is rolled.</summary>
    public IReadOnlyList<int> randomList { get; private set; } = [];

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        BoxID = GetInt(nameof(BoxID));
        Name = GetString(nameof(Name));
        Desc = GetString(nameof(Desc));
        IconStr = GetString(nameof(IconStr));
        FxStr = GetString(nameof(FxStr));
        ShowType = GetInt(nameof(ShowType));
        Random = GetString(nameof(Random));
        randomList = MyToolMgr.GetList<int>(Random, ',');
    }
}
