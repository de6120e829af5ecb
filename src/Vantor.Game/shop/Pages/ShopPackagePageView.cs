namespace Vantor;

/// <summary>The packages, one card for each in table order.</summary>
public sealed class ShopPackagePageView(Node itemGO, Button pageButton)
    : PackageCardsPageView(ShopPageType.Package, itemGO, pageButton)
{
    public override void RefreshList()
    {
        foreach (var (card, product) in Cards.Zip(Products))
        {
            card.SetData(product);
        }
    }
}
