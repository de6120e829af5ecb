using Vantor.Services;

namespace Qorzen.Bundles.QZIAP;

/// <summary>
/// The store's one listener: it registers the catalogue, starts purchases and turns every answer into an event.
/// It knows nothing of the game.
/// </summary>
public sealed class QZIAPManager : Singleton<QZIAPManager>, IStoreListener
{
    public const string TAG = "[QZ_IAP]";

    private const long RestoreAgeMilliseconds = 86_400_000;

    // The orders that the player has been told are left open, by transaction.
    private const string LeftOpenKey = "QZIAP_LeftOpen";

    private IStore? store;
    private bool checkIAPInit;
    private bool inIniting;

    public event Action? InitSuccessEvent;

    /// <summary>Carries the number of the attempt and the name of the failure.</summary>
    public event Action<int, string>? InitFailedEvent;

    public event Action? PurchaseStateChangeEvent;
    public event Action<string>? PurchasePendingEvent;
    public event Action<string>? PurchaseSuccessEvent;
    public event Action<string>? PurchaseFailedEvent;

    /// <summary>Asks the game to grant a product. The answer is whether it did.</summary>
    public event Func<IAPData, bool>? PurchaseRewardUserEvent;

    public event Action<bool>? PurchaseRestoreResultEvent;

    /// <summary>A paid order that the game did not grant is left open with the store; raised once for each.</summary>
    public event Action<StoreProduct>? PurchaseLeftOpenEvent;

    public IReadOnlyList<IAPData> IAPList { get; private set; } = [];

    public bool IsInitialized() => store is not null;

    public IAPData? GetIAPData(string productId) => IAPList.FirstOrDefault(data => data.id == productId);

    public void Init(IReadOnlyList<IAPData> list)
    {
        if (!IsInitialized())
        {
            InitIAP(list);
        }
    }

    /// <summary>Tries again after a failed start, once in a run.</summary>
    public void CheckInit(IReadOnlyList<IAPData> list)
    {
        if (!checkIAPInit && !inIniting && !IsInitialized())
        {
            checkIAPInit = true;
            InitIAP(list);
        }
    }

    public void Purchase(string productId)
    {
        if (store is null)
        {
            Log.Info($"{TAG}Purchase FAIL. Not initialized.");
            PurchaseFailedEvent?.Invoke(productId);
            return;
        }

        Log.Info($"{TAG}Purchase:{productId}");
        store.Purchase(productId);
    }

    public void RestorePurchase()
    {
        if (store is null)
        {
            Log.Info($"{TAG}RestorePurchases FAIL. Not initialized.");
            PurchaseRestoreResultEvent?.Invoke(false);
            return;
        }

        Log.Info($"{TAG}RestorePurchases started ...");
        store.RestoreTransactions(OnTransactionsRestored);
    }

    public void OnInitialized(IStore connected)
    {
        Log.Info("OnInitialized");

        // The first purchase would otherwise build the receipt's reader in the frame that delivers it.
        Task.Run(() => IAPAndroidReceiptInfo.Read(IAPAndroidReceiptInfo.Sample));
        store = connected;
        foreach (var data in IAPList)
        {
            data.desc = store.GetProduct(data.id)?.PriceText ?? data.desc;
        }

        PurchaseStateChangeEvent?.Invoke();
        if (checkIAPInit)
        {
            Log.Info($"{TAG}second init success!");
        }

        InitSuccessEvent?.Invoke();
        inIniting = false;
        store.RestoreTransactions(OnTransactionsRestored);
    }

    public void OnInitializeFailed(StoreFailure kind, string message)
    {
        Log.Info($"{TAG}Billing failed to initialize!");
        Log.Info(TAG + kind switch
        {
            StoreFailure.PurchasingUnavailable => "Billing disabled!",
            StoreFailure.NoProductsAvailable => "No products available for purchase!",
            _ => "Is your App correctly uploaded on the relevant publisher console?",
        });
        if (checkIAPInit)
        {
            Log.Warning($"{TAG}second init fail :{kind}");
        }

        InitFailedEvent?.Invoke(checkIAPInit ? 2 : 1, kind.ToString());
        inIniting = false;
    }

    /// <summary>
    /// Grants a delivered order and has the store close it. A paid order that the game does not grant is left open, so that
    /// the player pays nothing for it: a store gives back the money of an order that is never completed, and one that can
    /// be granted later is granted when it is delivered again, at a later start. The player hears of it once.
    /// </summary>
    public ProcessingResult ProcessPurchase(StoreDelivery delivery)
    {
        if (delivery.IsDeferred)
        {
            OnDeferredPurchase(delivery.Product);
            return ProcessingResult.Pending;
        }

        var isRestore = IAPAndroidReceiptInfo.Read(delivery.Receipt) is { } receipt
            && TimeMgr.GetTimeStamp(false) - receipt.purchaseTime >= RestoreAgeMilliseconds;
        SDKBundle.TrackCustomEvent("UserPurchase", delivery.Product.Id);
        if (PurchaseSuccess(delivery, isRestore))
        {
            PurchaseSuccessEvent?.Invoke(delivery.Product.Id);
            return ProcessingResult.Complete;
        }

        // A restored order was completed, and its goods granted, when it was bought.
        if (delivery.IsRestored)
        {
            PurchaseFailedEvent?.Invoke(delivery.Product.Id);
            return ProcessingResult.Complete;
        }

        LeaveOpen(delivery);
        return ProcessingResult.Pending;
    }

    public void OnDeferredPurchase(StoreProduct product) => PurchasePendingEvent?.Invoke(product.Id);

    public void OnPurchaseFailed(string productId, string message)
    {
        Log.Warning($"{TAG}{productId}_{message}");
        Log.Info($"{TAG}Store specific error code: {store?.LastErrorCode}");
        if (store?.LastFailureMessage is { } description)
        {
            Log.Info($"{TAG}Purchase failure description message: {description}");
        }

        PurchaseFailedEvent?.Invoke(productId);
    }

    private static ProductDefinition Define(IAPData data) =>
        new(data.id, data.productType, data.rewardType, (decimal)data.defaultPrice);

    private void InitIAP(IReadOnlyList<IAPData> list)
    {
        IAPList = list;
        inIniting = true;
        Providers.Store.Initialize([.. list.Select(Define)], this);
    }

    /// <summary>Has the game grant a paid order, and tells whether it did.</summary>
    private bool PurchaseSuccess(StoreDelivery delivery, bool isRestore)
    {
        Log.Info($"{TAG}Purchase OK: {delivery.Product.Id}");
        if (GetIAPData(delivery.Product.Id) is not { } data)
        {
            return false;
        }

        // The goods and the store's note that the order is closed reach the disk in one step before anyone hears of the
        // purchase. If anything fails inside it, a listener of what the grant sends included, the step is undone and the
        // order stays open for the next start: a failure or a kill can neither lose the purchase nor have it granted twice.
        var isGranted = false;
        Prefs.Atomically(() =>
        {
            isGranted = PurchaseRewardUserEvent?.Invoke(data) == true;
            if (isGranted)
            {
                store?.FinishTransaction(delivery);
                Forget(delivery);
            }
        });
        if (isGranted && !isRestore)
        {
            SDKBundle.TrackPurchaseEvent(delivery, data.defaultPrice, data.rewardType);
        }

        return isGranted;
    }

    /// <summary>Tells of an order that stays open the first time it is delivered, and only logs it after that.</summary>
    private void LeaveOpen(StoreDelivery delivery)
    {
        var told = LocalSave.GetList<string>(LeftOpenKey);
        if (told.Contains(delivery.TransactionId))
        {
            Log.Info($"{TAG}Still not granted, left open: {delivery.Product.Id}");
            return;
        }

        Log.Warning($"{TAG}Not granted, left open: {delivery.Product.Id}");
        PurchaseFailedEvent?.Invoke(delivery.Product.Id);
        PurchaseLeftOpenEvent?.Invoke(delivery.Product);
        told.Add(delivery.TransactionId);
        LocalSave.SetList(LeftOpenKey, told);
        Prefs.Save();
    }

    private static void Forget(StoreDelivery delivery)
    {
        var told = LocalSave.GetList<string>(LeftOpenKey);
        if (told.Remove(delivery.TransactionId))
        {
            LocalSave.SetList(LeftOpenKey, told);
        }
    }

    private void OnTransactionsRestored(bool result, string? message)
    {
        Log.Info($"{TAG}Transactions restored.{result}");
        PurchaseRestoreResultEvent?.Invoke(result);
    }
}
