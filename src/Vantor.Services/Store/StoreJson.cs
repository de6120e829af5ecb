using System.Text.Json.Serialization;

namespace Vantor.Services;

/// <summary>
/// The local store's records in JSON, read and written by code made when the game is built, so that a first purchase
/// builds no serializer by reflection while the player waits for it.
/// </summary>
[JsonSerializable(typeof(List<Order>))]
[JsonSerializable(typeof(PurchaseRecord))]
[JsonSerializable(typeof(SignedRecord))]
[JsonSerializable(typeof(Receipt))]
internal sealed partial class StoreJson : JsonSerializerContext;

/// <summary>What a store says of a purchase, as a phone's store writes it.</summary>
internal sealed record PurchaseRecord(
    [property: JsonPropertyName("orderId")] string OrderId,
    [property: JsonPropertyName("packageName")] string PackageName,
    [property: JsonPropertyName("productId")] string ProductId,
    [property: JsonPropertyName("purchaseTime")] long PurchaseTime,
    [property: JsonPropertyName("purchaseState")] int PurchaseState,
    [property: JsonPropertyName("purchaseToken")] string PurchaseToken,
    [property: JsonPropertyName("quantity")] int Quantity);

/// <summary>The purchase record, as the text that a store signs.</summary>
internal sealed record SignedRecord([property: JsonPropertyName("json")] string Json);

/// <summary>A receipt: the signed record, as text again.</summary>
internal sealed record Receipt(string Payload);
