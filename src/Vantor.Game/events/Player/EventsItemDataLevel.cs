namespace Vantor_Events;

/// <summary>The learned level of the item in one slot of the events player; 0 while nothing is learned.</summary>
public sealed class EventsItemDataLevel(PlayerItemData itemData)
{
    private const string LV_KEY = "LEVEL";

    private readonly string key = itemData.GetSaveKey(LV_KEY);

    public PlayerItemData itemData { get; } = itemData;

    public int Lv
    {
        get => LocalSave.GetCount(key);
        set => LocalSave.SetInt(key, value);
    }
}
