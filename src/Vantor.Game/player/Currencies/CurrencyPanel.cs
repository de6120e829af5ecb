using static Vantor.Kit;

namespace Vantor;

/// <summary>The coin and diamond counters of a screen.</summary>
public class CurrencyPanel
{
    public readonly Node ItemGO;

    private readonly Dictionary<CurrencyType, CurrencyView> viewDic = [];

    public CurrencyPanel(Node itemGO)
    {
        ItemGO = itemGO;
        AddView(CurrencyType.Coin, itemGO.Find("MoneyBG"));
        AddView(CurrencyType.Diamond, itemGO.Find("DiamondBG"));
    }

    public static Node Template(string name = "InComeRoot") => Row(name, Space.M,
        CurrencyView.Template("MoneyBG", CurrencyType.Coin),
        CurrencyView.Template("DiamondBG", CurrencyType.Diamond));

    public void AddView(CurrencyType type, Node? counter)
    {
        if (counter is not null)
        {
            viewDic.TryAdd(type, new CurrencyView(counter, CurrencyMgr.Instance.GetInfo(type)));
        }
    }

    public CurrencyView? GetView(CurrencyType type) => viewDic.GetValueOrDefault(type);

    public void OnPreOpen() => Refresh();

    public void Refresh()
    {
        foreach (var view in viewDic.Values)
        {
            view.Refresh();
        }
    }

    public void InitMsg()
    {
        Send.RegisterMsg(SendType.CoinChange, OnCoinChange);
        Send.RegisterMsg(SendType.DiamondChange, OnDiamondChange);
    }

    public void ClearMsg()
    {
        Send.UnregisterMsg(SendType.CoinChange, OnCoinChange);
        Send.UnregisterMsg(SendType.DiamondChange, OnDiamondChange);
    }

    private void OnCoinChange(object[] args) => GetView(CurrencyType.Coin)?.Refresh();

    private void OnDiamondChange(object[] args) => GetView(CurrencyType.Diamond)?.Refresh();
}
