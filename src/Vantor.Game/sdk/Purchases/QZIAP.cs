using Qorzen.Bundles.QZIAP;

namespace Vantor;

/// <summary>The price of one store product, for its buy buttons.</summary>
public sealed class QZIAP(string iapID, float defaultPrice)
{
    private readonly IAPData? iAPData = QZIAPManager.Instance.GetIAPData(iapID);

    public string GetDesc() => iAPData?.desc ?? IAPData.DollarLabel(defaultPrice);
}
