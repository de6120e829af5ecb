using System.Text.Json;

namespace Qorzen.Bundles.QZIAP;

/// <summary>The part of a store's purchase record that the game reads: when it was made, in Unix milliseconds.</summary>
public sealed record IAPAndroidReceiptInfo(long purchaseTime)
{
    /// <summary>Unwraps the record, which lies two JSON texts deep in a receipt. Null when the receipt cannot be read.</summary>
    public static IAPAndroidReceiptInfo? Read(string receipt)
    {
        try
        {
            return JsonSerializer.Deserialize<IAPAndroidReceiptInfo>(Member(Member(receipt, "Payload"), "json"));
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
