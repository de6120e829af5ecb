namespace Vantor.Services;

/// <summary>A store that sells products for money, and allows a purchase to be paid for later.</summary>
public interface IStore
{
    /// <summary>The store's own code for its latest failure.</summary>
    StoreErrorCode LastErrorCode { get; }

    string? LastFailureMessage { get; }

    /// <summary>Connects, then delivers every order that is still open. It may be tried again after a failure.</summary>
    void Initialize(IReadOnlyList<ProductDefinition> catalogue, IStoreListener listener);

    StoreProduct? GetProduct(string productId);

    void Purchase(string productId);

    /// <summary>
    /// Closes an order while it is being delivered, so that the game can save the note with the goods before it tells
    /// anyone. An order that is not being delivered, or is closed already, is left alone.
    /// </summary>
    void FinishTransaction(StoreDelivery delivery);

    /// <summary>Delivers the owned products that are not consumable once more.</summary>
    void RestoreTransactions(Action<bool, string?> completed);
}
