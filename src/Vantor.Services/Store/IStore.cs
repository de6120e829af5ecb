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
    /// Closes an order while it is being delivered. The game grants the goods, calls this, and then saves, in one step that
    /// ends with a durable commit, before it tells anyone of the purchase. So the closing comes before the save and must be
    /// part of it: the store writes its note that the order is closed into the game's preferences, where that commit holds
    /// it with the goods. A crash before the commit leaves the order open, to be delivered again, and one after it leaves
    /// it closed. A store that also tells a server may do so only once that commit is on disk. An order that is not being
    /// delivered, or is closed already, is left alone.
    /// </summary>
    void FinishTransaction(StoreDelivery delivery);

    /// <summary>Delivers the owned products that are not consumable once more.</summary>
    void RestoreTransactions(Action<bool, string?> completed);
}
