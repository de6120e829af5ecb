using System.Globalization;
using System.Text.Json;

namespace Vantor;

/// <summary>
/// The game's view of the preference store. A value that is missing, of another kind or unreadable reads as its default.
/// </summary>
public static class LocalSave
{
    /// <summary>More than play can reach, and leaves room to count on without overflowing.</summary>
    private const int MaxCount = 1_000_000_000;

    public static bool HasKey(string key) => Prefs.Has(key);

    public static int GetInt(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);

    /// <summary>Reads a count or a level. One that damage has put outside its range reads as the nearer end.</summary>
    public static int GetCount(string key, int defaultValue = 0, int min = 0, int max = MaxCount) =>
        Math.Clamp(GetInt(key, defaultValue), min, Math.Max(min, max));

    public static int GetInt(Enum key, int defaultValue = 0) => GetInt(key.ToString(), defaultValue);

    public static void SetInt(Enum key, int value) => SetInt(key.ToString(), value);

    public static float GetFloat(string key, float defaultValue = 0) => Prefs.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Prefs.SetFloat(key, value);

    public static string GetString(string key, string defaultValue = "") => Prefs.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Prefs.SetString(key, value);

    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>Reads a whole number stored as decimal text.</summary>
    public static long GetLong(string key) =>
        long.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Reads a moment that has been, in Unix seconds stored by <see cref="SetLong"/>; 0 unless they name a date. A moment
    /// ahead of now (<see cref="TimeMgr.IsAhead"/>) was stamped while the clock ran ahead: it reads as now, and now is
    /// written back, so that a clock set right again costs at most the time it was wrong.
    /// </summary>
    public static long GetTimeStamp(string key) => GetTimeStamp(key, TimeMgr.GetTimeStamp());

    /// <summary>The same for a moment of which <paramref name="now"/> is the latest that it can be, such as a midnight.</summary>
    public static long GetTimeStamp(string key, long now)
    {
        var stamp = GetDeadline(key);
        if (TimeMgr.IsAhead(stamp))
        {
            Log.Info($"{key} lay ahead of the clock, at {stamp}, and is now {now}.");
            SetLong(key, stamp = now);
        }

        return stamp;
    }

    /// <summary>Reads a moment to come, in Unix seconds; 0 unless they name a date.</summary>
    public static long GetDeadline(string key) => GetLong(key) is var stamp && TimeMgr.IsValidStamp(stamp) ? stamp : 0;

    /// <summary>Reads an amount stored as decimal text. A text that is negative or no finite number reads as 0.</summary>
    public static double GetDouble(string key, double defaultValue = 0)
    {
        var text = GetString(key);
        if (text.Length == 0)
        {
            return defaultValue;
        }

        var isNumber = double.TryParse(text, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value);
        return isNumber ? Math.Max(0, value) : 0;
    }

    public static void SetDouble(string key, double value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static List<T> GetList<T>(string key)
    {
        var json = GetString(key);
        try
        {
            return json.Length == 0 ? [] : JsonSerializer.Deserialize<Serialization<T>>(json)?.ToList() ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    public static void SetList<T>(string key, List<T> list) =>
        SetString(key, JsonSerializer.Serialize(new Serialization<T>(list)));

    public static void DeleteAll() => Prefs.DeleteAll();

    /// <summary>Makes everything written so far durable when this frame ends.</summary>
    public static void SaveAll() => Prefs.Save();
}
