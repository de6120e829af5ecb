namespace Vantor.Services;

/// <summary>The social service's app events.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>Whether the service reports events of its own choosing.</summary>
    bool LogsAutomatically { get; set; }

    /// <param name="completed">Runs after a failure too.</param>
    /// <param name="gameShown">Hears false while a screen of the service covers the game, and true afterwards.</param>
    void Init(Action completed, Action<bool> gameShown);

    void ActivateApp();

    void LogEvent(string name, IReadOnlyDictionary<string, object>? values);

    void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object>? values);
}
