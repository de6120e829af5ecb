/*
 * Binds each special card by its node name and lets it find its own product, so card order does
 * not matter here as it does on the package page.
 */
namespace Vantor;

/// <summary>The special offers, each on the card that bears its id.</summary>
public sealed class ShopSpecialPageView : PackageCardsPageView<ShopSpecialPackageView>
{
    public ShopSpecialPageView(Node itemGO, Button pageButton) : base(ShopPageType.Special, itemGO, pageButton, Bind) =>
        Wiring.Hear(RefreshList, SendType.RemoveAD);

    public override void RefreshList() => Cards.ForEach(card => card.ShowOwnProduct());

    /// <summary>
    /// Static because it is handed to the base constructor, which runs it before this class's
    /// constructor body.
    /// </summary>
    private static ShopSpecialPackageView Bind(Node card) => card.Name.Contains(ShopChooseRolePackageView.CardName)
        ? new ShopChooseRolePackageView(card)
        : new ShopSpecialPackageView(card);
}
