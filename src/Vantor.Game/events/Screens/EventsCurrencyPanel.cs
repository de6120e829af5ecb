namespace Vantor;

/// <summary>The counters of event coins and gacha tickets at the top of the events battle.</summary>
public sealed class EventsCurrencyPanel : CurrencyPanel
{
    public EventsCurrencyPanel(Node root) : base(root, CurrencyType.EventsCoin, CurrencyType.EventsGacha)
    {
        Wiring.Hear(() => GetView(CurrencyType.EventsCoin)?.Refresh(), SendType.EventsCoinChange);
        Wiring.Hear(args => GetView((CurrencyType)args[0])?.Refresh(), SendType.EventsItemsChange);
    }
}
