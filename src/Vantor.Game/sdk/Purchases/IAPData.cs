using Vantor.Services;

namespace Qorzen.Bundles.QZIAP;

/// <summary>One product of the catalogue, with its price in US dollars and the language key of its name.</summary>
public sealed record IAPData(string id, ProductType productType, float defaultPrice, string rewardType)
{
    /// <summary>The price label: in dollars at first, and the store's own text once it has answered.</summary>
    public string desc { get; set; } = DollarLabel(defaultPrice);

    public static string DollarLabel(float price) => $"${price}";
}
