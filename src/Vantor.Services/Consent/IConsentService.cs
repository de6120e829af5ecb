namespace Vantor.Services;

/// <summary>Asks for the player's privacy consent. Callbacks get an error message, or null when all went well.</summary>
public interface IConsentService
{
    /// <summary>Kept across runs and readable at once.</summary>
    ConsentStatus Status { get; }

    void Update(bool underAgeOfConsent, Action<string?> completed);

    void LoadAndShowIfRequired(Action<string?> dismissed);
}
