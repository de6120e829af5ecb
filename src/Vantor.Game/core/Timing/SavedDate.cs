using System.Globalization;

namespace Vantor;

/// <summary>UTC dates in the save, written as "12/31/2026 12:00:00 AM".</summary>
public static class SavedDate
{
    // Spelled out, because the culture's own pattern puts a narrow blank before "AM" on some systems.
    private const string Pattern = "M/d/yyyy h:mm:ss tt";

    public static DateTime Today => Clock.UtcNow.Date;

    /// <summary>The stored date, or null when it is missing or damaged.</summary>
    public static DateTime? Read(string key) =>
        DateTime.TryParse(LocalSave.GetString(key, ""), CultureInfo.InvariantCulture, out var date) ? date : null;

    public static void Write(string key, DateTime date) =>
        LocalSave.SetString(key, date.ToString(Pattern, CultureInfo.InvariantCulture));
}
