using Qorzen.Bundles.QZIAP;
using Vantor.Services;

namespace Vantor;

/// <summary>
/// Tells the player that a paid order could not be granted and is left open, so that it costs nothing. It stands above every
/// window until it is answered, since it can come at any time: when a payment made later comes through, or at a start.
/// </summary>
public static class OrderNotice
{
    public const string Sheet = "OrderNoticeSheet";

    public static void Show(StoreProduct product) =>
        SheetPresenter.ShowNotice(Sheet, "Purchase", "shop", Palette.Gold, Describe(product));

    /// <summary>The notice's words in the player's language, with the product's name as the shop gives it.</summary>
    public static string Describe(StoreProduct product) => RefLanguage.GetValueParam(
        "{0} could not be granted, as the shop does not offer it to you now. You pay for it only if it is granted later.",
        QZIAPManager.Instance.GetIAPData(product.Id) is null ? product.Title : SheetPresenter.NameOf(product));
}
