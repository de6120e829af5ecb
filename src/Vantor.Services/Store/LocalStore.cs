/*
 * Simulates a store on top of an OrderLedger. Initialize connects a frame later, lists the
 * products and starts a Follow routine for each open order. Purchase checks the product and the
 * ledger and obtains a PaymentChoice; Settle then reports a failure or places an order, which its
 * own Follow carries to Deliver. Deliver hands the order to the listener, and only
 * FinishTransaction, called while that delivery runs, closes it. The ledger and the listener are
 * set in Connect, so purchases and restores need a successful Initialize first.
 */
using System.Globalization;
using System.Text.Json;

namespace Vantor.Services;

/// <summary>A store whose payments are simulated on a sheet, but whose orders stay open until the game completes them.</summary>
public sealed class LocalStore : IStore
{
    /// <summary>How long an order that is to be paid later stays unpaid.</summary>
    public static readonly TimeSpan PayLaterDelay = TimeSpan.FromMinutes(2);

    private const string PackageName = "com.mirelune";
    private const int PurchasedState = 0;
    private const int UnpaidState = 4;

    private readonly Dictionary<string, StoreProduct> products = [];
    /// <summary>
    /// Keyed by order id; an order is in here only while Deliver runs for it, which is how
    /// FinishTransaction knows that it is being delivered.
    /// </summary>
    private readonly Dictionary<string, Order> delivering = [];
    private OrderLedger ledger = null!;
    private IStoreListener listener = null!;

    public Reply Connecting { get; set; }

    /// <summary>When set, purchases end this way and no sheet is shown.</summary>
    public PaymentChoice? ScriptedChoice { get; set; }

    /// <summary>When set, paid orders stay undelivered for the rest of the run, as if the connection had dropped.</summary>
    public bool WithholdsDeliveries { get; set; }

    /// <summary>When set, it is delivered in place of every receipt.</summary>
    public string? ScriptedReceipt { get; set; }

    public StoreErrorCode LastErrorCode { get; private set; }

    public string? LastFailureMessage => LastErrorCode == StoreErrorCode.None ? null : $"{LastErrorCode}";

    private static long Now => new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();

    public void Initialize(IReadOnlyList<ProductDefinition> catalogue, IStoreListener listener) => NextFrame.Run(() =>
    {
        if (Connecting == Reply.Fail)
        {
            listener.OnInitializeFailed(StoreFailure.PurchasingUnavailable, "The store cannot be reached");
        }
        else if (Connecting == Reply.Succeed)
        {
            Connect(catalogue, listener);
        }
    });

    public StoreProduct? GetProduct(string productId) => products.GetValueOrDefault(productId);

    /// <summary>Whether an order of the product waits to be paid or delivered.</summary>
    public bool HasOpenOrder(string productId) => ledger.Find(finished: false).Exists(order => order.ProductId == productId);

    public void Purchase(string productId)
    {
        if (GetProduct(productId) is not { } product)
        {
            Fail(productId, StoreErrorCode.UnknownProduct);
        }
        else if (ledger.Holds(productId))
        {
            // The ledger also holds finished orders of products that stay owned, so those cannot
            // be bought twice. A consumable is blocked only while its order is open.
            Fail(productId, StoreErrorCode.AlreadyOrdered);
        }
        else if (ScriptedChoice is { } choice)
        {
            Settle(product, choice);
        }
        else
        {
            LocalProviders.Current.Presenter?.ShowPaymentSheet(product, answer => Settle(product, answer));
        }
    }

    public void FinishTransaction(StoreDelivery delivery)
    {
        // IsOpen turns away an order that the listener has already closed itself, so the second
        // call from Deliver does nothing. The order kept here still says unfinished, but the
        // ledger no longer contains an equal record.
        if (delivering.GetValueOrDefault(delivery.TransactionId) is { } order && ledger.IsOpen(order))
        {
            ledger.Finish(order, staysOwned: delivery.Product.Type != ProductType.Consumable);
        }
    }

    public void RestoreTransactions(Action<bool, string?> completed)
    {
        // The list is taken at the time of the call, so an order finished before the next frame is
        // not restored by it.
        var owned = ledger.Find(finished: true);
        NextFrame.Run(() =>
        {
            owned.ForEach(Deliver);
            completed(true, null);
        });
    }

    private void Connect(IReadOnlyList<ProductDefinition> catalogue, IStoreListener newListener)
    {
        listener = newListener;
        ledger = new OrderLedger();
        foreach (var (id, type, title, price) in catalogue)
        {
            // The invariant culture keeps the dot on every machine: 4.5 becomes "$4.50". An id
            // that occurs twice keeps its last entry.
            products[id] = new StoreProduct(
                id, type, title, price, string.Create(CultureInfo.InvariantCulture, $"${price:0.00}"), "USD");
        }

        // Products and ledger are in place by now, so the listener can look up products from
        // inside this call.
        listener.OnInitialized(this);

        // The first receipt would otherwise build the writer's metadata in the frame that delivers the purchase.
        Task.Run(() => WriteReceipt(new PurchaseRecord("", PackageName, "", 0, PurchasedState, "", Quantity: 1)));
        foreach (var order in ledger.Find(finished: false))
        {
            // An order still unpaid from an earlier run is delivered at once as deferred, and
            // again when it is paid if it is still open.
            Routine.Start(Follow(order, Deliver));
        }
    }

    private void Settle(StoreProduct product, PaymentChoice choice)
    {
        if (choice is PaymentChoice.Cancel or PaymentChoice.Declined)
        {
            Fail(product.Id, choice == PaymentChoice.Cancel ? StoreErrorCode.Cancelled : StoreErrorCode.Declined);
            return;
        }

        var delay = choice == PaymentChoice.PayLater ? (long)PayLaterDelay.TotalMilliseconds : 0;
        // A PaidAt of 0 means paid at once, since any current time is past it. One placed at
        // 1,000,000 to be paid later falls due at 1,120,000, two minutes on.
        var order = ledger.Place(product.Id, Now, paidAt: delay == 0 ? 0 : Now + delay);
        Routine.Start(Follow(order, _ => listener.OnDeferredPurchase(product)));
    }

    private IEnumerator<Wait> Follow(Order order, Action<Order> reportUnpaid)
    {
        yield return Wait.Frame;
        if (!IsPaid(order))
        {
            reportUnpaid(order);
            yield return Wait.Until(() => IsPaid(order));
        }

        // Checked once, when the order is paid. If deliveries are withheld then, this routine ends
        // and the order waits in the ledger for the next connection. The open check covers an
        // order closed during its deferred delivery.
        if (!WithholdsDeliveries && ledger.IsOpen(order))
        {
            Deliver(order);
        }
    }

    private void Deliver(Order order)
    {
        if (GetProduct(order.ProductId) is not { } product)
        {
            // An order whose product is not in the catalogue is not delivered, but stays in the
            // ledger.
            return;
        }

        // Made from the ledger's number, so a repeated delivery carries the same id: order 7 is
        // always LOCAL-000007.
        var orderId = $"LOCAL-{order.Number:000000}";
        var delivery = new StoreDelivery(
            product, orderId, ScriptedReceipt ?? WriteReceipt(order, orderId), !IsPaid(order), order.IsFinished);
        delivering[orderId] = order;
        try
        {
            if (listener.ProcessPurchase(delivery) == ProcessingResult.Complete)
            {
                FinishTransaction(delivery);
            }
        }
        finally
        {
            // Runs even when the listener throws; the order then stays open unless the listener
            // had already closed it.
            delivering.Remove(orderId);
        }
    }

    private void Fail(string productId, StoreErrorCode code) => NextFrame.Run(() =>
    {
        // Set in the same step as the callback, so a listener that reads it there sees the code of
        // this failure. A later success does not reset it.
        LastErrorCode = code;
        listener.OnPurchaseFailed(productId, code.ToString());
    });

    private static bool IsPaid(Order order) => order.IsFinished || Now >= order.PaidAt;

    private static string WriteReceipt(Order order, string orderId) => WriteReceipt(new PurchaseRecord(orderId, PackageName,
        order.ProductId, order.PlacedAt, IsPaid(order) ? PurchasedState : UnpaidState, $"simulated-{order.Number}", Quantity: 1));

    /// <summary>
    /// Each layer is JSON text inside the next, so a reader must parse three times: the receipt,
    /// its Payload, and the Json within that.
    /// </summary>
    private static string WriteReceipt(PurchaseRecord record)
    {
        var json = JsonSerializer.Serialize(record, StoreJson.Default.PurchaseRecord);
        var signed = JsonSerializer.Serialize(new SignedRecord(json), StoreJson.Default.SignedRecord);
        return JsonSerializer.Serialize(new Receipt(signed), StoreJson.Default.Receipt);
    }
}
