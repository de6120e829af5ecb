namespace Vantor;

/// <summary>A page of large cards. Only those in view keep their stars glinting.</summary>
public abstract class PackageCardsPageView : BaseShopPageView
{
    protected PackageCardsPageView(ShopPageType type, Node itemGO, Button pageButton)
        : base(type, itemGO, pageButton)
    {
        Cards = [.. Content.Children.Select(ShopPackageSimpleFactory.CreateView)];
        Scroll.Moved += ScrollRectDrag;
    }

    protected List<ShopPackageView> Cards { get; }

    public ShopPackageView? GetIAPView(int iapIndex) => Cards.Find(card => card.iapInfo?.refShopIAP.Index == iapIndex);

    public void ScrollToIAP(int iapIndex) => ScrollTo(GetIAPView(iapIndex)?.ItemGO);

    private void ScrollRectDrag(Vector2 position)
    {
        foreach (var card in Cards)
        {
            card.ShowPsStar(Math.Abs(Scroll.Node.ToLocal(card.ItemGO.Position).Y) < Scroll.Node.Size.Y / 2);
        }
    }
}
