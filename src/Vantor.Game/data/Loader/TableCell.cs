using System.Globalization;

namespace Vantor;

/// <summary>Reads the numbers and "a:b" pairs of table cells. What does not read is 0, or left out of a list.</summary>
public static class TableCell
{
    private const NumberStyles Decimal = NumberStyles.Float | NumberStyles.AllowThousands;

    public static bool TryInt(string? text, out int value) => int.TryParse(text, CultureInfo.InvariantCulture, out value);

    public static bool TryDouble(string? text, out double value) =>
        double.TryParse(text, Decimal, CultureInfo.InvariantCulture, out value);

    public static int Int(string? text) => TryInt(text, out var value) ? value : 0;

    public static double Double(string? text) => TryDouble(text, out var value) ? value : 0;

    public static float Float(string? text) =>
        float.TryParse(text, Decimal, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>The ids of "3,0,7", where 0 stands for none.</summary>
    public static IReadOnlyList<int> Ids(string cell) => [.. MyToolMgr.GetList<int>(cell, ',').Where(id => id > 0)];

    public static IEnumerable<(string First, string Second)> Pairs(string cell, char separator)
    {
        foreach (var piece in cell.Split(separator))
        {
            if (piece.Split(':') is [var first, var second, ..])
            {
                yield return (first, second);
            }
        }
    }

    /// <summary>The pairs of "2:500,3:1.5".</summary>
    public static IEnumerable<(int Id, double Amount)> Amounts(string cell)
    {
        foreach (var (first, second) in Pairs(cell, ','))
        {
            if (TryInt(first, out var id) && TryDouble(second, out var amount))
            {
                yield return (id, amount);
            }
        }
    }

    /// <summary>The <see cref="Amounts"/> by id, keeping the first amount of a repeated id.</summary>
    public static Dictionary<int, double> FirstAmounts(string cell) => Amounts(cell).DistinctBy(pair => pair.Id).ToDictionary();

    /// <summary>The pairs of "Skill:12,Partner:Flame". A member is named in its exact case, or by number.</summary>
    public static IEnumerable<(T Name, string Text)> NamedTexts<T>(string cell, char separator)
        where T : struct, Enum
    {
        foreach (var (first, second) in Pairs(cell, separator))
        {
            if (Enum.TryParse<T>(first, out var name))
            {
                yield return (name, second);
            }
        }
    }

    /// <summary>The pairs of "Equip:10,Skill:5".</summary>
    public static IEnumerable<(T Name, int Count)> NamedCounts<T>(string cell, char separator)
        where T : struct, Enum
    {
        foreach (var (name, text) in NamedTexts<T>(cell, separator))
        {
            if (TryInt(text, out var count))
            {
                yield return (name, count);
            }
        }
    }

    /// <summary>Fills a format that comes from a table; null when its placeholders do not fit the arguments.</summary>
    public static string? TryFormat(string format, object?[] args)
    {
        try
        {
            return string.Format(format, args);
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
