namespace Vantor;

/// <summary>A hero card whose hero the player can swap for another of the product's.</summary>
public sealed class ShopChooseRolePackageView : ShopRolePackageView
{
    public const string CardName = "chooserole";

    public ShopChooseRolePackageView(Node itemGO)
        : base(itemGO) => Util.AddClickListener(Bind<Button>("btnReplace").Clicked, OnReplaceClick);

    protected override IEnumerable<KeyValuePair<int, double>> ListedRewards(BaseShopIAPInfo product) =>
        product is ShopChooseIAPInfo { ChooseItemID: var chosen and not 0 }
            ? base.ListedRewards(product).Append(new(chosen, 1))
            : base.ListedRewards(product);

    private void OnReplaceClick()
    {
        if (iapInfo is ShopChooseIAPInfo product)
        {
            ShopIAPChooseRoleWindow.Instance.OpenWindow(product.ChooseItemID, product.Candidates, itemIndex =>
            {
                product.ChooseItemID = itemIndex;
                Refresh();
            });
        }
    }
}
