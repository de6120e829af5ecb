namespace Vantor.Services;

/// <summary>The social service's app events. It logs nothing by itself and never covers the game.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>The callback runs after a failure too.</summary>
    void Init(Action completed);

    void ActivateApp();

    void LogEvent(string name, IReadOnlyDictionary<string, object>? values);

    void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object>? values);
}
