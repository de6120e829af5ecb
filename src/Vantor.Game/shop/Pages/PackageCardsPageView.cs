/*
 * Binds each child of the page's scroll content to a card once, in the constructor, then switches
 * the cards' stars as the scroll moves. A subclass supplies the bind function and decides in
 * RefreshList which product each card shows.
 */
namespace Vantor;

/// <summary>A page of large cards. Only those in view keep their stars glinting.</summary>
public abstract class PackageCardsPageView<TCard> : BaseShopPageView where TCard : ShopPackageView
{
    protected PackageCardsPageView(ShopPageType type, Node itemGO, Button pageButton, Func<Node, TCard> bind)
        : base(type, itemGO, pageButton)
    {
        Cards = [.. Content.Children.Select(bind)];
        Scroll.Moved += ScrollRectDrag;
    }

    protected List<TCard> Cards { get; }

    public TCard? GetIAPView(int iapIndex) => Cards.Find(card => card.iapInfo?.refShopIAP.Index == iapIndex);

    public void ScrollToIAP(int iapIndex) => ScrollTo(GetIAPView(iapIndex)?.ItemGO);

    /// <summary>
    /// Tests the card's position, not its edges: in a view 800 high, a local Y of 390 counts and
    /// 410 does not.
    /// </summary>
    private bool InRange(Node card) => Math.Abs(Scroll.Node.ToLocal(card.Position).Y) < Scroll.Node.Size.Y / 2;

    private void ScrollRectDrag(Vector2 position)
    {
        foreach (var card in Cards)
        {
            card.ShowPsStar(InRange(card.ItemGO));
        }
    }
}
