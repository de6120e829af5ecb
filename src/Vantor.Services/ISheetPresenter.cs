namespace Vantor.Services;

/// <summary>Draws what a person would see of an outside service, above the whole game and blocking its input.</summary>
public interface ISheetPresenter
{
    void ShowConsentForm(Action agreed);

    /// <summary>Shows the placeholder until the playback is over.</summary>
    void ShowAdvertisement(AdPlayback playback);

    void ShowPaymentSheet(StoreProduct product, Action<PaymentChoice> answer);

    void ShowRatingNotice();
}
