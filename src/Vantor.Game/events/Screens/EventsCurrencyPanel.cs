namespace Vantor;

/// <summary>The counters of event coins and gacha tickets at the top of the events battle.</summary>
public sealed class EventsCurrencyPanel(Node root)
{
    private readonly CurrencyView coins = Counter(root, "MoneyBG", CurrencyType.EventsCoin);
    private readonly CurrencyView tickets = Counter(root, "DiamondBG", CurrencyType.EventsGacha);

    public CurrencyView? GetView(CurrencyType type) => type switch
    {
        CurrencyType.EventsCoin => coins,
        CurrencyType.EventsGacha => tickets,
        _ => null,
    };

    public void OnPreOpen()
    {
        coins.Refresh();
        tickets.Refresh();
    }

    public void InitMsg()
    {
        Send.RegisterMsg(SendType.EventsCoinChange, OnCoinChange);
        Send.RegisterMsg(SendType.EventsItemsChange, OnItemsChange);
    }

    public void ClearMsg()
    {
        Send.UnregisterMsg(SendType.EventsCoinChange, OnCoinChange);
        Send.UnregisterMsg(SendType.EventsItemsChange, OnItemsChange);
    }

    private static CurrencyView Counter(Node root, string name, CurrencyType type) =>
        new(Util.GetChildControl<Node>(root, name), CurrencyMgr.Instance.GetInfo(type)!);

    private void OnCoinChange(object[] args) => coins.Refresh();

    private void OnItemsChange(object[] args) => GetView((CurrencyType)args[0])?.Refresh();
}
