namespace Vantor;

/// <summary>The card of a special offer. It is named after its product, and leaves when that has no more to give.</summary>
public class ShopSpecialPackageView(Node itemGO) : ShopPackageView(itemGO)
{
    public void ShowOwnProduct()
    {
        if (ShopMgr.Instance.GetIAP(ItemGO.Name) is { } product && !IsSpent(product))
        {
            SetData(product);
        }
        else
        {
            ClearData();
        }
    }

    protected virtual bool IsSpent(BaseShopIAPInfo product) => product.IsTimedNoAds && NotAdsMgr.Instance.IsPermanent;
}
