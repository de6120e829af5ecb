namespace Vantor.Services;

/// <summary>A product as the store lists it.</summary>
public sealed record StoreProduct(
    string Id, ProductType Type, string Title, decimal Price, string PriceText, string CurrencyCode);
