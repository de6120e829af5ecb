namespace Vantor.Services;

/// <summary>
/// An order that the store hands to the game. A deferred one has not been paid for yet; a restored one was completed when it
/// was bought, and is handed over again because it is still owned.
/// </summary>
public sealed record StoreDelivery(
    StoreProduct Product, string TransactionId, string Receipt, bool IsDeferred, bool IsRestored = false);
