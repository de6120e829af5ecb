namespace Vantor.Services;

/// <summary>A product as the game registers it. The local store has no listing of its own, so it takes these values.</summary>
public sealed record ProductDefinition(string Id, ProductType Type, string Title, decimal DollarPrice);
