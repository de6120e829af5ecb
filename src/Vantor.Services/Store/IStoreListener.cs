namespace Vantor.Services;

/// <summary>Receives the store's answers.</summary>
public interface IStoreListener
{
    void OnInitialized(IStore store);

    void OnInitializeFailed(StoreFailure kind, string message);

    /// <summary>An order is handed over. One that is left pending will be handed over again.</summary>
    ProcessingResult ProcessPurchase(StoreDelivery delivery);

    void OnDeferredPurchase(StoreProduct product);

    void OnPurchaseFailed(string productId, string message);
}
