namespace Vantor;

/// <summary>The packages, one card for each in table order.</summary>
public sealed class ShopPackagePageView(Node itemGO, Button pageButton)
    : PackageCardsPageView<ShopPackageView>(ShopPageType.Package, itemGO, pageButton, ShopPackageSimpleFactory.CreateView)
{
    public override void RefreshList()
    {
        foreach (var (card, product) in Cards.Zip(Products))
        {
            card.SetData(product);
        }
    }
}
