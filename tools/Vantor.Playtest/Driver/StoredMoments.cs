using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vantor.Playtest;

/// <summary>
/// The moments that a save holds: every value of a key named for a date or a time that reads as Unix seconds of these
/// centuries or as a date, and the local store's orders. The end of a timed entitlement is a moment to come, and is left out.
/// </summary>
public static partial class StoredMoments
{
    private const string OrdersKey = "LocalStore_Orders";
    private const string DateKey = "LastSignedTime";

    private static readonly DateTimeOffset Earliest = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly DateTimeOffset Latest = new(2200, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly string[] Deadlines = ["Remove_AD_Time"];

    /// <summary>Whether a key holds a moment that has been, or holds one once it is written.</summary>
    public static bool IsMoment(string key) => key == OrdersKey || (MomentName().IsMatch(key) && !Deadlines.Contains(key));

    /// <summary>Every moment of the save, by its key; the orders' under the key and their number.</summary>
    public static IEnumerable<(string Key, DateTimeOffset Moment)> All(IReadOnlyDictionary<string, object> preferences)
    {
        foreach (var (key, value) in preferences)
        {
            if (!IsMoment(key) || value is not string text)
            {
                continue;
            }

            if (key == OrdersKey)
            {
                foreach (var (number, placed) in Orders(text))
                {
                    yield return ($"{key} #{number}", DateTimeOffset.FromUnixTimeMilliseconds(placed));
                }
            }
            else if (Read(text) is { } moment)
            {
                yield return (key, moment);
            }
        }
    }

    /// <summary>The moments later than <paramref name="now"/> by more than clocks a little apart differ.</summary>
    public static IEnumerable<string> Ahead(IReadOnlyDictionary<string, object> preferences, DateTimeOffset now) =>
        All(preferences).Where(entry => entry.Moment > now + Clock.AheadAllowance).Select(entry => $"{entry.Key} = {entry.Moment:u}");

    /// <summary>The values of the game's store as it runs, committed or not.</summary>
    public static Dictionary<string, object> InPlay() => Prefs.Keys
        .Select(key => (key, value: LocalSave.GetString(key, "")))
        .Where(entry => entry.value.Length > 0)
        .ToDictionary(entry => entry.key, object (entry) => entry.value);

    /// <summary>The value that puts a moment at <paramref name="moment"/>, written as the key writes it.</summary>
    public static string Write(string key, DateTimeOffset moment) => key == DateKey || key.EndsWith("_TIME_KEY", StringComparison.Ordinal)
        ? moment.UtcDateTime.Date.ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture)
        : moment.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);

    /// <summary>The number and the Unix milliseconds of each order that a ledger holds; nothing of one that is damaged.</summary>
    private static List<(string Number, long PlacedAt)> Orders(string ledger)
    {
        try
        {
            using var orders = JsonDocument.Parse(ledger);
            return orders.RootElement.ValueKind != JsonValueKind.Array ? [] :
            [
                .. orders.RootElement.EnumerateArray()
                    .Where(order => order.ValueKind == JsonValueKind.Object
                        && order.TryGetProperty("PlacedAt", out var placed) && placed.TryGetInt64(out _))
                    .Select(order => ($"{order.GetProperty("Number")}", order.GetProperty("PlacedAt").GetInt64())),
            ];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private static DateTimeOffset? Read(string text)
    {
        if (long.TryParse(text, CultureInfo.InvariantCulture, out var seconds))
        {
            return seconds >= Earliest.ToUnixTimeSeconds() && seconds < Latest.ToUnixTimeSeconds()
                ? DateTimeOffset.FromUnixTimeSeconds(seconds)
                : null;
        }

        return DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var date)
            && date >= Earliest && date < Latest
            ? new DateTimeOffset(date, TimeSpan.Zero)
            : null;
    }

    [GeneratedRegex("Date|DATE|Time$|TIME|_TIME_KEY$")]
    private static partial Regex MomentName();
}
