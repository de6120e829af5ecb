using Qorzen.Bundles.QZIAP;
using Vantor.Services;

namespace Vantor;

/// <summary>The game's way to the store: it builds the catalogue, starts purchases and grants what the store delivers.</summary>
public sealed class QZIAPMgr : Singleton<QZIAPMgr>
{
    public const string PackageName = "com.mirelune";
    public const string EventsPassIAP = "eventspassiap";
    public const float EventsPassPrice = 14.99f;

    private const string StorePrefix = PackageName + ".";

    private readonly Dictionary<string, QZIAP> iapDic = [];
    private readonly List<IAPData> dataList = [];

    private static QZIAPManager Manager => QZIAPManager.Instance;

    /// <summary>The store's id of a product of the shop table.</summary>
    public static string GetIAPID(string iapID) => iapID is "eventsgacha" or EventsPassIAP ? iapID : StorePrefix + iapID;

    public void Init()
    {
        InitIAP();
        InitMsg();
    }

    public void CheckInit() => Manager.CheckInit(dataList);

    public QZIAP GetQZIAP(string id, float defaultPrice)
    {
        var storeId = GetIAPID(id);
        if (!iapDic.TryGetValue(storeId, out var handle))
        {
            iapDic[storeId] = handle = new QZIAP(storeId, defaultPrice);
        }

        return handle;
    }

    /// <summary>
    /// Starts a purchase. The callback runs, with true, only if the player confirms a success in the wait window.
    /// It is for redrawing: the goods are granted on delivery, whether or not anything is still waiting for them.
    /// </summary>
    public void Purchase(string id, Action<bool> purchaseCallback)
    {
        var storeId = GetIAPID(id);
        IAPWaitWindow.Instance.ShowWindow(storeId, success =>
        {
            if (success)
            {
                purchaseCallback(true);
            }
        });
        Manager.Purchase(storeId);
    }

    private static void InitMsg()
    {
        Manager.InitSuccessEvent += () => Send.SendMsg(SendType.RefreshPurchaseView);
        Manager.PurchaseStateChangeEvent += () => Send.SendMsg(SendType.RefreshPurchaseView);
        Manager.PurchasePendingEvent += _ => Send.SendMsg(SendType.PurchasePending);
        Manager.PurchaseSuccessEvent += id => Send.SendMsg(SendType.PurchaseSuccess, id);
        Manager.PurchaseFailedEvent += id => Send.SendMsg(SendType.PurchaseFail, id);
        Manager.PurchaseRewardUserEvent += Grant;
        Manager.PurchaseRestoreResultEvent += result => Send.SendMsg(SendType.PurchaseRestoreResult, result);
        Manager.PurchaseLeftOpenEvent += OrderNotice.Show;
    }

    /// <summary>Grants a product that the store has delivered, and answers whether it could.</summary>
    public static bool Grant(IAPData data)
    {
        if (data.id != EventsPassIAP)
        {
            return ShopMgr.Instance.PurchaseIAP(data.id.Replace(StorePrefix, ""));
        }

        EventsMgr.Instance.PassIAP = true;
        return true;
    }

    private void InitIAP()
    {
        foreach (var row in RefShopIAP.cacheMap.Values)
        {
            AddData(GetIAPID(row.IAPID), (ProductType)row.IAPProductType, row.Price, row.Name);
        }

        AddData(EventsPassIAP, ProductType.Consumable, EventsPassPrice, "EventsPassIAP");
        Manager.Init(dataList);
    }

    private void AddData(string id, ProductType type, float cost, string rewardType) =>
        dataList.Add(new IAPData(id, type, cost, rewardType));
}
