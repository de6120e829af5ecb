using System.Globalization;

namespace Vantor;

/// <summary>Shortens large numbers to a few digits and a unit, such as 12.3K.</summary>
public static class AcNumMgr
{
    private const double UnitStep = 1000;

    /// <summary>The short text of a number; one with fewer than <paramref name="unitCount"/> digits is shown whole.</summary>
    public static string ACNum(double num, bool getFloat = false, int unitCount = 3)
    {
        var (mantissa, units) = Shorten(num, Math.Pow(10, unitCount));
        return units == 0 ? Format(mantissa, getFloat ? "#0.0" : "#0") : Format(mantissa, "##.#") + GetUnit(units);
    }

    public static string ACNumToRound(double num, int unitCount = 3)
    {
        var (mantissa, units) = Shorten(num, Math.Pow(10, unitCount));
        return Format(mantissa, "0") + GetUnit(units);
    }

    /// <summary>Only the unit of a number. Exactly a thousand has none here.</summary>
    public static string GetNumToUnit(double num) => GetUnit(Shorten(num, Math.BitIncrement(UnitStep)).Units);

    /// <summary>The suffix of a number that was divided by a thousand this many times.</summary>
    public static string GetUnit(int units) =>
        units >= 1 && units < RefUnits.cacheMap.Count ? RefUnits.GetRef(units - 1)?.Part ?? "" : "";

    private static (double Mantissa, int Units) Shorten(double num, double limit)
    {
        var mantissa = double.IsNaN(num) ? 0 : Math.Clamp(num, double.MinValue, double.MaxValue);
        var units = 0;
        for (; mantissa >= limit; units++)
        {
            mantissa /= UnitStep;
        }

        return (mantissa, units);
    }

    // Naming the negative form makes a small negative number that rounds to zero print without its sign.
    private static string Format(double value, string format) =>
        value.ToString(value > 0 ? format : $"{format};-{format};{format}", CultureInfo.InvariantCulture);
}
