namespace Vantor_Events;

/// <summary>One position of the gacha board and the prize that lies on it. The taken flag belongs to the position.</summary>
public sealed class EventsGachaInfo(int index, RefEventsGacha row)
{
    private readonly string receivedKey = $"EVENTS_GACHA_{index}_HAS_RECEIVED";

    public RefEventsGacha RefEventsGacha { get; } = row;

    public RefItem RefItem { get; } = RefItem.cacheMap[row.Reward];

    public bool HasReceived
    {
        get => LocalSave.GetBool(receivedKey, false);
        set => LocalSave.SetBool(receivedKey, value);
    }

    public bool PaysLearnPoints => RefItem is { ItemType: ItemType.Currency, ItemSID: (int)CurrencyType.EventsLearnPoint };

    public void Receive()
    {
        HasReceived = true;
        ItemMgr.Instance.GetReward(RefEventsGacha.Reward, RefEventsGacha.Value);
    }
}
