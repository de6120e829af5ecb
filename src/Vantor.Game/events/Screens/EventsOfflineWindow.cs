/*
 * Lets the shared OfflinePanel run the window and pays what it reports as event coins. InitCtrl
 * registers GetItems as the panel's callback, and OnPreOpen starts a watch on the current event.
 * GetItems pays only if that watch still reports the same event.
 */
namespace Vantor;

/// <summary>Pays the event coins earned while the player was away from the events battle.</summary>
public sealed class EventsOfflineWindow : WiredWindow<EventsOfflineWindow>
{
    private OfflinePanel offlinePanel = null!;
    private Func<bool> isSameEvent = null!;

    protected override void InitCtrl()
    {
        offlinePanel = Child<Node>("Root").GetOrAdd<OfflinePanel>();
        offlinePanel.InitCtrl(null);
        Wiring.Add(() => offlinePanel.InitMsg(GetItems), offlinePanel.ClearMsg);
    }

    protected override void OnPreOpen()
    {
        // Renewed at each opening and set before the panel opens, because GetItems calls it and it
        // is null until then.
        isSameEvent = EventsMgr.Instance.WatchCurrentEvent();
        offlinePanel.OnPreOpen();
    }

    [WindowTemplate]
    private static Node Template() => Kit.Window(OfflinePanel.Template(withItems: false));

    private void GetItems(double value, bool isBonus)
    {
        if (isSameEvent())
        {
            SoundMgr.Instance.PlaySound("reward");
            RewardFlight.Send(ItemType.Currency, (int)CurrencyType.EventsCoin, value, RewardFlight.MaxIcons, Node);
            CurrencyMgr.Instance.AddCurrency(CurrencyType.EventsCoin, value);
        }
    }
}
