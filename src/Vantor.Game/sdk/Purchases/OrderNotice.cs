using Qorzen.Bundles.QZIAP;
using Vantor.Services;
using static Vantor.Kit;

namespace Vantor;

/// <summary>
/// Tells the player that a paid order could not be granted and is left open, so that it costs nothing. It stands above every
/// window until it is answered, since it can come at any time: when a payment made later comes through, or at a start.
/// </summary>
public static class OrderNotice
{
    public const string Sheet = "OrderNoticeSheet";

    public static void Show(StoreProduct product) => SheetPresenter.Show(
        Sheet,
        DialogFrame("BG", 560,
            Title("", "Purchase"),
            Rays(200, Palette.Gold).At(0, 96),
            Icon("", "shop", 130).At(0, 96),
            Text("text", TypeSize.Button, 580, 150, Describe(product)).Ink().At(0, -56),
            TextButton("ok", "OK", ButtonKind.Confirm).Pin(Anchor.Bottom, 0, 46)),
        ("ok", null));

    /// <summary>The notice's words in the player's language, with the product's name as the shop gives it.</summary>
    public static string Describe(StoreProduct product) => RefLanguage.GetValueParam(
        "{0} could not be granted, as the shop does not offer it to you now. You pay for it only if it is granted later.",
        QZIAPManager.Instance.GetIAPData(product.Id) is null ? product.Title : SheetPresenter.NameOf(product));
}
