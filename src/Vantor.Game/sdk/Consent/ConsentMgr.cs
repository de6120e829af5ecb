using Vantor.Services;

namespace Qorzen.Bundles.Internal.GDPR;

/// <summary>Drives the consent service. It reports after failures too, so the services that wait for it always start.</summary>
public sealed class ConsentMgr : Singleton<ConsentMgr>
{
    /// <summary>Raised at once when an earlier run settled consent, and again when the service has answered.</summary>
    public event Action? ConsentCallBackEvent;

    public bool CanRequestAds => Providers.Consent.Status is ConsentStatus.Obtained or ConsentStatus.NotRequired;

    public void Init()
    {
        if (CanRequestAds)
        {
            ConsentCallBack();
        }

        GatherConsent();
    }

    public void ConsentCallBack() => ConsentCallBackEvent?.Invoke();

    private void GatherConsent()
    {
        Log.Info("Gathering consent.");
        Providers.Consent.Update(underAgeOfConsent: false, OnConsentInfoUpdated);
    }

    private void OnConsentInfoUpdated(string? error)
    {
        if (error is not null || CanRequestAds)
        {
            OnConsentComplete(error);
        }
        else
        {
            Providers.Consent.LoadAndShowIfRequired(OnConsentComplete);
        }
    }

    private void OnConsentComplete(string? error)
    {
        if (error is null)
        {
            Log.Info($"Consent updated: {Providers.Consent.Status}");
        }
        else
        {
            Log.Error($"Failed to gather consent with error: {error}");
        }

        ConsentCallBack();
    }
}
