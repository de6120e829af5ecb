namespace Vantor;

/// <summary>
/// The special offers. Each card is named after its product, and leaves when the product has nothing more to give.
/// </summary>
public sealed class ShopSpecialPageView : PackageCardsPageView
{
    public ShopSpecialPageView(Node itemGO, Button pageButton)
        : base(ShopPageType.Special, itemGO, pageButton) => Wiring.Hear(RefreshList, SendType.RemoveAD);

    public override void RefreshList()
    {
        foreach (var card in Cards)
        {
            if (ShopMgr.Instance.GetIAP(card.ItemGO.Name) is { } product && !IsSpent(product))
            {
                card.SetData(product);
            }
            else
            {
                card.ClearData();
            }
        }
    }

    private static bool IsSpent(BaseShopIAPInfo product) =>
        product is ShopChooseIAPInfo { ChooseItemID: 0 } || (product.IsTimedNoAds && NotAdsMgr.Instance.IsPermanent);
}
