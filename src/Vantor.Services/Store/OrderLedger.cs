using System.Text.Json;

namespace Vantor.Services;

/// <summary>
/// The local store's orders. They live in the game's own preference store, so an order is finished in the same commit
/// that holds its goods: a crash neither loses nor repeats one.
/// </summary>
internal sealed class OrderLedger
{
    private const string OrdersKey = "LocalStore_Orders";
    private const string CountKey = "LocalStore_OrderCount";

    private readonly List<Order> orders = Load();

    public OrderLedger()
    {
        // An order placed while the clock ran ahead was placed now, and one that is paid later is paid as long after now.
        var now = new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();
        var latest = now + (long)Clock.AheadAllowance.TotalMilliseconds;
        var ahead = orders.FindAll(order => order.PlacedAt > latest);
        foreach (var order in ahead)
        {
            var by = order.PlacedAt - now;
            orders[orders.IndexOf(order)] = order with { PlacedAt = now, PaidAt = order.PaidAt == 0 ? 0 : order.PaidAt - by };
        }

        if (ahead.Count > 0)
        {
            Save();
        }
    }

    public bool Holds(string productId) => orders.Exists(order => order.ProductId == productId);

    public bool IsOpen(Order order) => orders.Contains(order) && !order.IsFinished;

    public List<Order> Find(bool finished) => orders.FindAll(order => order.IsFinished == finished);

    public Order Place(string productId, long now, long paidAt)
    {
        var order = new Order(Prefs.GetInt(CountKey, 0) + 1, productId, now, paidAt);
        Prefs.SetInt(CountKey, order.Number);
        orders.Add(order);
        Save();
        return order;
    }

    public void Finish(Order order, bool staysOwned)
    {
        orders.Remove(order);
        if (staysOwned)
        {
            orders.Add(order with { IsFinished = true });
        }

        Save();
    }

    private static List<Order> Load()
    {
        try
        {
            // A damaged ledger can hold nulls, and orders that lack their product, whatever its type says.
            var saved = JsonSerializer.Deserialize(Prefs.GetString(OrdersKey, "[]"), StoreJson.Default.ListOrder) ?? [];
            return [.. saved.OfType<Order>().Where(order => order.ProductId is not null)];
        }
        catch (JsonException)
        {
            Log.Warning("The local store's ledger is damaged and starts empty.");
            return [];
        }
    }

    private void Save()
    {
        Prefs.SetString(OrdersKey, JsonSerializer.Serialize(orders, StoreJson.Default.ListOrder));
        Prefs.Save();
    }
}
