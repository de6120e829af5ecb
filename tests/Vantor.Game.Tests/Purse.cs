namespace Vantor.Tests;

/// <summary>The player's currencies. Every test sees these without the class's name.</summary>
internal static class Purse
{
    public static double Held(CurrencyType currency) => CurrencyMgr.Instance.GetValue(currency);

    public static void Give(CurrencyType currency, double amount) => CurrencyMgr.Instance.AddCurrency(currency, amount);

    /// <summary>Leaves the player with exactly that much.</summary>
    public static void Hold(CurrencyType currency, double amount) => Give(currency, amount - Held(currency));
}
