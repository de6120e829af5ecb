/*
 * Picks the node that a reward's icon flies to from its type, its id and the game state at the
 * moment of the call. Currencies and mine items first try a counter on the current state's window,
 * and fall back to the bottom bar's character button when that gives null. The other flying kinds
 * go straight to a bar button. Callers must expect null even for a kind that flies, since a button
 * lookup can come back empty.
 */
namespace Vantor;

/// <summary>Knows where on the present screen each kind of reward is counted.</summary>
public static class FlyTargets
{
    /// <summary>The node that icons of the item fly to; null for the kinds that do not fly.</summary>
    public static Node? Find(ItemType type, int id) => type switch
    {
        ItemType.Role or ItemType.Box or ItemType.Other => null,
        ItemType.Currency => CurrencyCounter((CurrencyType)id) ?? BarButton(BottomBtnType.Character),
        ItemType.Mine => MineCounter((MineItemType)id) ?? BarButton(BottomBtnType.Character),
        ItemType.Key => BarButton(BottomBtnType.Dungeon),
        ItemType.Favorability => BarButton(BottomBtnType.Territory),
        ItemType.Partner => BarButton(BottomBtnType.Partner),
        _ => BarButton(BottomBtnType.Character),
    };

    /// <summary>
    /// Coin in Battle finds its icon on the panel; EventsCoin in Battle matches no arm, gives null,
    /// and so ends at the character button.
    /// </summary>
    private static Node? CurrencyCounter(CurrencyType type) => (GameStateMgr.Instance.curState, type) switch
    {
        (GameState.Battle, CurrencyType.Coin or CurrencyType.Diamond) =>
            BattleWindow.Instance.currencyPanel.GetView(type)?.imgIcon.Node,
        (GameState.Events, CurrencyType.EventsCoin or CurrencyType.EventsGacha) =>
            EventsBattleWindow.Instance.currencyPanel.GetView(type)?.imgIcon.Node,
        (GameState.Events, CurrencyType.EventsEXPCrystal) => EventsBarButton(BottomBtnType.E_Char),
        (GameState.Events, CurrencyType.EventsLearnPoint) => EventsBarButton(BottomBtnType.E_Learn),
        (GameState.Mine, CurrencyType.Coin) => MineWindow.Instance.coinView.imgIcon.Node,
        (GameState.Mine, CurrencyType.Diamond) => MineWindow.Instance.diamondView.imgIcon.Node,
        _ => null,
    };

    /// <summary>
    /// OreCube needs its arm ahead of the general Mine arm, because arms are tried in order.
    /// </summary>
    private static Node? MineCounter(MineItemType type) => (GameStateMgr.Instance.curState, type) switch
    {
        (GameState.Mine, MineItemType.OreCube) => MineWindow.Instance.oreView.imgIcon.Node,
        (GameState.Mine, _) => MineWindow.Instance.GetBtnView(type)?.ItemGO,
        (GameState.Battle, _) => BarButton(BottomBtnType.Territory),
        _ => null,
    };

    private static Node? BarButton(BottomBtnType type) => BottomWindow.Instance.GetBottomView(type)?.rectTr;

    private static Node? EventsBarButton(BottomBtnType type) => EventsBottomWindow.Instance.GetBottomView(type)?.rectTr;
}
