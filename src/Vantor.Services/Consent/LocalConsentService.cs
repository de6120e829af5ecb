/*
 * Keeps the consent answer in the preferences and moves it to Required on a successful Update,
 * then to Obtained once the form is agreed to. LoadAndShowIfRequired acts only on Required, so
 * Update must have completed first unless an earlier run left that status behind. Both methods do
 * their work a frame after the call.
 */
namespace Vantor.Services;

/// <summary>Shows a one-time form and remembers that it was answered.</summary>
public sealed class LocalConsentService : IConsentService
{
    public const string StatusKey = "LocalConsent_Status";

    public Reply Updating { get; set; }

    public ConsentStatus Status
    {
        get => (ConsentStatus)Prefs.GetInt(StatusKey, (int)ConsentStatus.Unknown);
        private set => Prefs.SetInt(StatusKey, (int)value);
    }

    public void Update(bool underAgeOfConsent, Action<string?> completed) => NextFrame.Run(() =>
    {
        if (Updating == Reply.Fail)
        {
            completed("Consent information is unavailable");
        }
        else if (Updating == Reply.Succeed)
        {
            // An answer already given outlasts the update, so the player is not asked again in a
            // later run.
            if (Status is not (ConsentStatus.Obtained or ConsentStatus.NotRequired))
            {
                Status = ConsentStatus.Required;
            }

            completed(null);
        }
    });

    public void LoadAndShowIfRequired(Action<string?> dismissed) => NextFrame.Run(() =>
    {
        if (Status != ConsentStatus.Required)
        {
            dismissed(null);
            return;
        }

        LocalProviders.Current.Presenter?.ShowConsentForm(() =>
        {
            Status = ConsentStatus.Obtained;
            dismissed(null);
        });
    });
}
