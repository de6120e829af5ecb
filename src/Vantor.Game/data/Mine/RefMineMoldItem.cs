namespace Vantor;

/// <summary>What a mine cell holds: an ore (0 for none) and the ground around it.</summary>
public sealed class RefMineMoldItem : RefRecord<int, RefMineMoldItem>
{
    public static IReadOnlyDictionary<int, IReadOnlyList<RefMineMoldItem>> oreDic => ByOre.Groups;

    private static ListIndex<int, RefMineMoldItem> ByOre => PerGame<ListIndex<int, RefMineMoldItem>>.Value;

    public int Index { get; private set; }
    public int OreType { get; private set; }
    public int SlotType { get; private set; }

    /// <summary>The content with that ore and slot. An ore that has only one content gives it for any slot.</summary>
    public static RefMineMoldItem? GetRef(int oreID, int slotID) =>
        ByOre[oreID] is [var only] ? only : ByOre[oreID].FirstOrDefault(item => item.SlotType == slotID);

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        OreType = GetInt(nameof(OreType));
        SlotType = GetInt(nameof(SlotType));
        ByOre.Add(OreType, this);
    }
}
