namespace Vantor.Services;

/// <summary>The service that receives named events with typed parameters, once its dependencies have been checked.</summary>
public interface IAppAnalytics
{
    const string PurchaseEvent = "purchase";
    const string TransactionId = "transaction_id";
    const string Affiliation = "affiliation";
    const string Currency = "currency";
    const string Value = "value";
    const string Tax = "tax";
    const string Shipping = "shipping";
    const string Coupon = "coupon";

    /// <summary>The callback gets whether the service can be used.</summary>
    void CheckDependencies(Action<bool> completed);

    void LogEvent(string name, params (string Key, object? Value)[] parameters);
}
