namespace Vantor.Services;

/// <summary>What one impression earned, in millionths of a currency unit.</summary>
public readonly record struct AdValue(long Micros, string CurrencyCode)
{
    public float Revenue => Micros / 1_000_000f;
}
