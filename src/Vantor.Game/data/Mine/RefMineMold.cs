namespace Vantor;

/// <summary>A hand-made pattern of mine rows.</summary>
public sealed class RefMineMold : RefRecord<int, RefMineMold>
{
    public int Index { get; private set; }
    public string Name { get; private set; } = "";
    public string Desc { get; private set; } = "";
    public string IconStr { get; private set; } = "";
    public string Position { get; private set; } = "";

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        Name = GetString(nameof(Name));
        Desc = GetString(nameof(Desc));
        IconStr = GetString(nameof(IconStr));
        Position = GetString(nameof(Position));
    }
}
