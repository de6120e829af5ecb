/*
 * Binds two counters under a screen's node to the currency amounts that CurrencyMgr holds.
 * Construction builds the views and notes which message redraws which; InitMsg and ClearMsg then
 * switch that listening on and off, and OnPreOpen redraws both. CurrencyMgr.Init has to come
 * first, because each view keeps the info it is given here, and one built with null goes on
 * showing 0.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>The coin and diamond counters of a screen.</summary>
public class CurrencyPanel
{
    public readonly Node ItemGO;

    private readonly Dictionary<CurrencyType, CurrencyView> viewDic = [];

    public CurrencyPanel(Node itemGO) : this(itemGO, CurrencyType.Coin, CurrencyType.Diamond)
    {
        Wiring.Hear(() => GetView(CurrencyType.Coin)?.Refresh(), SendType.CoinChange);
        Wiring.Hear(() => GetView(CurrencyType.Diamond)?.Refresh(), SendType.DiamondChange);
    }

    /// <summary>
    /// Registers no messages, so a subclass that passes other currencies adds its own through
    /// Wiring. The node names stay the same whichever currencies are passed.
    /// </summary>
    protected CurrencyPanel(Node itemGO, CurrencyType first, CurrencyType second)
    {
        ItemGO = itemGO;
        AddView(first, itemGO.Find("MoneyBG"));
        AddView(second, itemGO.Find("DiamondBG"));
    }

    protected Wiring Wiring { get; } = new();

    /// <summary>How wide the two counters stand side by side.</summary>
    public const float Width = (2 * CurrencyView.Width) + Space.M;

    public static Node Template(string name = "InComeRoot") => Row(name, Space.M,
        CurrencyView.Template("MoneyBG", CurrencyType.Coin),
        CurrencyView.Template("DiamondBG", CurrencyType.Diamond));

    public void AddView(CurrencyType type, Node? counter)
    {
        if (counter is not null)
        {
            // TryAdd keeps the first counter of a type.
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

    public void InitMsg() => Wiring.Connect();

    public void ClearMsg() => Wiring.Disconnect();
}
