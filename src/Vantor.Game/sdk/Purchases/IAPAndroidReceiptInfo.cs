using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qorzen.Bundles.QZIAP;

/// <summary>The part of a store's purchase record that the game reads: when it was made, in Unix milliseconds.</summary>
public sealed record IAPAndroidReceiptInfo(long purchaseTime)
{
    /// <summary>A receipt as the store writes one, of a purchase made at the epoch.</summary>
    public const string Sample = """{"Payload":"{\u0022json\u0022:\u0022{\\u0022purchaseTime\\u0022:0}\u0022}"}""";

    /// <summary>Unwraps the record, which lies two JSON texts deep in a receipt. Null when the receipt cannot be read.</summary>
    public static IAPAndroidReceiptInfo? Read(string receipt)
    {
        try
        {
            return JsonSerializer.Deserialize(Member(Member(receipt, "Payload"), "json"), ReceiptJson.Default.IAPAndroidReceiptInfo);
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            // The parser's message can quote the receipt, which holds the purchase token.
            Log.Error($"{QZIAPManager.TAG}Unreadable receipt: {error.GetType().Name}");
            return null;
        }
    }

    private static string Member(string json, string name)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.GetProperty(name).GetString() ?? "";
    }
}

/// <summary>The purchase record read by code made when the game is built, so that a purchase builds no reader as it lands.</summary>
[JsonSerializable(typeof(IAPAndroidReceiptInfo))]
internal sealed partial class ReceiptJson : JsonSerializerContext;
