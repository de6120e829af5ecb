namespace Vantor.Services;

/// <summary>An order that the store hands to the game. A deferred one has not been paid for yet.</summary>
public sealed record StoreDelivery(StoreProduct Product, string TransactionId, string Receipt, bool IsDeferred);
