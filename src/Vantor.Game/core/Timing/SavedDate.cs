using System.Globalization;

namespace Vantor;

/// <summary>UTC dates in the save, written as "12/31/2026 12:00:00 AM".</summary>
public static class SavedDate
{
    // Spelled out, because the culture's own pattern puts a narrow blank before "AM" on some systems.
    private const string Pattern = "M/d/yyyy h:mm:ss tt";

    public static DateTime Today => Clock.UtcNow.Date;

    /// <summary>
    /// The stored date, or null when it is missing or damaged. A date ahead of now was written while the clock ran ahead:
    /// it reads as today, and today is written back, as for every moment of the save (<see cref="LocalSave.GetTimeStamp(string)"/>).
    /// </summary>
    public static DateTime? Read(string key)
    {
        if (!DateTime.TryParse(LocalSave.GetString(key, ""), CultureInfo.InvariantCulture, out var date))
        {
            return null;
        }

        if (date > Clock.UtcNow + Clock.AheadAllowance)
        {
            Log.Info($"{key} lay ahead of the clock, on {date:d}, and is now today.");
            Write(key, date = Today);
        }

        return date;
    }

    public static void Write(string key, DateTime date) =>
        LocalSave.SetString(key, date.ToString(Pattern, CultureInfo.InvariantCulture));
}
