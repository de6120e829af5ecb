using Vantor.Services;
using static Vantor.Kit;

namespace Vantor;

/// <summary>
/// Draws the local providers' sheets. They have a canvas of their own above every window, because the game counts its
/// windows and closes them by force, and a sheet must stay until it is answered.
/// </summary>
public sealed class SheetPresenter : ISheetPresenter
{
    public const string ConsentSheet = "ConsentSheet";
    public const string AdSheet = "AdSheet";
    public const string PaymentSheet = "PaymentSheet";
    public const string RatingSheet = "RatingSheet";

    private const int AboveAllWindows = 1000;

    private const string PaymentButtons = "buttons";
    private const string PaymentChoices = "choices";

    /// <summary>The most height of a notice's text; a longer one shrinks.</summary>
    private const float MostText = 300;

    // The game starts behind the form without waiting for it, so the title picture stays up until it is answered.
    public void ShowConsentForm(Action agreed) => Show(
        ConsentSheet,
        LoadingWindow.Scenery(""),
        FittedDialog("BG", "Your privacy",
            Group("", Space.DialogContent, 170, Rays(210, Palette.Blue), Icon("", "shield", 140)),
            Paragraph("Vantor keeps your progress and play statistics on this computer. Nothing is sent anywhere."),
            Group("", 0, 0),
            Paragraph("Advertisements and purchases are simulated. No money is ever charged."),
            TextButton("agree", "Agree", ButtonKind.Confirm, 340)).At(0, -170),
        ("agree", agreed));

    public void ShowAdvertisement(AdPlayback playback) => Show(AdSheet, AdScreen.Template(playback));

    public void ShowPaymentSheet(StoreProduct product, Action<PaymentChoice> answer) => Show(
        PaymentSheet,
        FittedDialog("BG", "Simulated payment",
            Panel("", Surfaces.Bar, Space.DialogContent, 190,
                Icon("", "gift", 130).Pin(Anchor.Left, Space.L),
                Text("name", TypeSize.Heading, 400, 84, NameOf(product)).At(76, 38),
                Text("price", TypeSize.Title, 400, 56, product.PriceText).Tinted(Palette.Gold).At(76, -42)),
            Paragraph("This store is a simulation. No money is charged, whatever you choose."),
            Column(PaymentButtons, Space.M,
                TextButton("buy", "Buy", ButtonKind.Buy, Space.DialogContent),
                Row(PaymentChoices, Space.M,
                    TextButton("cancel", "Cancel", ButtonKind.Close, 292),
                    TextButton("later", "Pay later", ButtonKind.Other, 292)))),
        (PaymentButton("buy"), () => answer(PaymentChoice.Buy)),
        (PaymentButton("later"), () => answer(PaymentChoice.PayLater)),
        (PaymentButton("cancel"), () => answer(PaymentChoice.Cancel)));

    /// <summary>The path in the payment sheet of its button "buy", "later" or "cancel": Buy stands above the other two.</summary>
    public static string PaymentButton(string button) =>
        button == "buy" ? $"{PaymentButtons}/{button}" : $"{PaymentButtons}/{PaymentChoices}/{button}";

    public void ShowRatingNotice() => Show(
        RatingSheet,
        FittedDialog("BG", "Thank you!",
            ShopKit.FiveStars(),
            Paragraph("This edition has no store page, so no rating is sent. We are glad you like it!"),
            TextButton("ok", "OK", ButtonKind.Confirm)),
        ("ok", null));

    // The pass is registered under its analytics name, which is not one to show.
    internal static string NameOf(StoreProduct product) =>
        product.Id == QZIAPMgr.EventsPassIAP ? RefLanguage.GetValue("Premium pass") : RefLanguage.GetValue(product.Title);

    private static Node Paragraph(string key) => DialogCaption("", key, TypeSize.Button, 160);

    /// <summary>
    /// Tells the player of something that the game did by itself, under a title and a picture, until they answer OK. The
    /// text is in the player's language already.
    /// </summary>
    internal static void ShowNotice(string name, string title, string icon, Color glow, string text) => Show(
        name,
        FittedDialog("BG", title,
            Group("", Space.DialogContent, 150, Rays(200, glow), Icon("", icon, 130)),
            DialogText("text", TypeSize.Button, MostText, text),
            TextButton("ok", "OK", ButtonKind.Confirm)),
        ("ok", null));

    /// <summary>Shows a sheet over a dimmed screen, which each button named closes before it runs its answer.</summary>
    internal static void Show(string name, Node content, params ReadOnlySpan<(string Button, Action? Answer)> answers) =>
        Show(name, Solid("", Palette.Dim), content, answers);

    private static void Show(string name, Node behind, Node content, params ReadOnlySpan<(string Button, Action? Answer)> answers)
    {
        var sheet = Scene.Create(name).With(new Canvas { SortingOrder = AboveAllWindows })
            .With(behind.Blocking(), content);
        foreach (var (button, answer) in answers)
        {
            Util.AddClickListener(Util.GetChildControl<Button>(content, button).Clicked, () =>
            {
                sheet.Destroy();
                answer?.Invoke();
            });
        }
    }
}
