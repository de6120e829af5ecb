using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Vantor;

/// <summary>General helpers. This file holds those for texts, casts and chances.</summary>
public static partial class MyToolMgr
{
    public static List<string> GetStringList(string str, params char[] separator) => [.. str.Split(separator)];

    /// <summary>The pieces of a list cell that <see cref="TryParseValue"/> accepts, in order.</summary>
    public static List<T> GetList<T>(string str, params char[] separator)
    {
        List<T> values = [];
        foreach (var piece in str.Split(separator))
        {
            if (TryParseValue<T>(piece, out var value))
            {
                values.Add(value);
            }
        }

        return values;
    }

    /// <summary>Reads a number from digits and a point alone, or an enumeration value from anything else.</summary>
    public static bool TryParseValue<T>(string str, [MaybeNullWhen(false)] out T value)
    {
        var isPlainNumber = !str.AsSpan().ContainsAnyExcept("0123456789.");
        object? parsed = null;
        if (typeof(T).IsEnum && !isPlainNumber)
        {
            Enum.TryParse(typeof(T), str, out parsed);
        }
        else if (!typeof(T).IsEnum && isPlainNumber && (str.Length > 0 || typeof(T) == typeof(string)))
        {
            parsed = ConvertNumber(str, typeof(T));
        }

        value = parsed is T result ? result : default;
        return parsed is not null;
    }

    /// <summary>Narrows a record to its class; one of another class is logged and gives nothing.</summary>
    public static T? ConvertTo<T>(object? input)
        where T : class
    {
        TryConvertTo(input, out T? result);
        return result;
    }

    /// <summary>False only for a record of another class: nothing converts to nothing.</summary>
    public static bool TryConvertTo<T>(object? input, [NotNullIfNotNull(nameof(input))] out T? t)
        where T : class
    {
        t = (input as T)!;
        if (input is null or T)
        {
            return true;
        }

        Log.Error($"【MyTool】ConvertTo {typeof(T).FullName} Error");
        return false;
    }

    /// <summary>Rolls a chance, by default in steps of 1/10000. A sure or impossible one draws no random number.</summary>
    public static bool RandomProb(float prob, float totalProb = 1, int digits = 2)
    {
        if (prob <= 0 || prob >= totalProb)
        {
            return prob > 0;
        }

        var scale = MathF.Pow(10, digits);
        return (int)(prob * 100 * scale) >= Rng.Range(1, (int)(totalProb * 100 * scale) + 1);
    }

    /// <summary>Puts a spacer before each capital but the first letter: "GoldRush" becomes "Gold Rush".</summary>
    public static string SpacingStr(string str, string spacingStr = " ")
    {
        var spaced = new StringBuilder();
        foreach (var letter in str)
        {
            spaced.Append(spaced.Length > 0 && char.IsUpper(letter) ? spacingStr : "").Append(letter);
        }

        return spaced.ToString();
    }

    /// <summary>Marks a text as a link for <see cref="HyperlinkText"/>.</summary>
    public static string GetHyperlinkStr(string str) => $"<href=''>{str}</href>";

    private static object? ConvertNumber(string str, Type type)
    {
        try
        {
            return Convert.ChangeType(str, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidCastException)
        {
            return null;
        }
    }
}
