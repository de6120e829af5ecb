namespace Vantor;

/// <summary>A kind of ground in the mine.</summary>
public sealed class RefMineSlot : RefRecord<int, RefMineSlot>
{
    public int Index { get; private set; }
    public string Name { get; private set; } = "";

    /// <summary>Above 0 when the ground has to be dug away.</summary>
    public int SlotHP { get; private set; }

    public string IconStr { get; private set; } = "";
    public string FxStr { get; private set; } = "";

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        Name = GetString(nameof(Name));
        SlotHP = GetInt(nameof(SlotHP));
        IconStr = GetString(nameof(IconStr));
        FxStr = GetString(nameof(FxStr));
    }
}
