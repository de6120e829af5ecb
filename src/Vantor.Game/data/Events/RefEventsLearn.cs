namespace Vantor;

/// <summary>A step of the events learning track.</summary>
public sealed class RefEventsLearn : RefRecord<int, RefEventsLearn>
{
    public int Index { get; private set; }
    public ItemType ItemType { get; private set; }

    /// <summary>The item's position, from 1, in the event's list of that kind.</summary>
    public int EventsItemID { get; private set; }

    public int Level { get; private set; }

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        ItemType = GetEnum<ItemType>(nameof(ItemType));
        EventsItemID = GetInt(nameof(EventsItemID));
        Level = GetInt(nameof(Level));
    }
}
