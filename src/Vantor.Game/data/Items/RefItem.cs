/*
 * Reads the item catalogue and makes it searchable by kind and by id within the kind. Each row
 * joins a pair index held through PerGame as it is read, and the two-argument GetRef and typeDic
 * use that index, while Index remains the row's own number.
 */
namespace Vantor;

/// <summary>An entry of the item catalogue, into which every reward of the game points.</summary>
public sealed class RefItem : RefRecord<int, RefItem>
{
    public static IReadOnlyDictionary<ItemType, IReadOnlyDictionary<int, RefItem>> typeDic =>
        ByKind.Groups;

    private static PairIndex<ItemType, int, RefItem> ByKind =>
        PerGame<PairIndex<ItemType, int, RefItem>>.Value;

    public int Index { get; private set; }

    /// <summary>The item's id within its kind.</summary>
    public int ItemSID { get; private set; }

    public int Quality { get; private set; }
    public ItemType ItemType { get; private set; }
    public string Name { get; private set; } = "";
    public string Desc { get; private set; } = "";

    /// <summary>
    /// Looks up the id inside the group of its kind. If it is absent, the result is whatever
    /// Table.Miss returns for a key such as "Skill_12".
    /// </summary>
    public static RefItem? GetRef(ItemType itemType, int itemSID) =>
        ByKind[itemType].GetValueOrDefault(itemSID) ?? Table.Miss($"{itemType}_{itemSID}");

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        ItemSID = GetInt(nameof(ItemSID));
        Quality = GetInt(nameof(Quality));
        ItemType = GetEnum<ItemType>(nameof(ItemType));
        Name = GetString(nameof(Name));
        Desc = GetString(nameof(Desc));
        ByKind.Add(ItemType, ItemSID, this);
    }
}
