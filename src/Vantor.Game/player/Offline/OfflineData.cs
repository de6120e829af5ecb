using System.Globalization;
using System.Text;

namespace Vantor;

/// <summary>
/// An offline clock: when the player left, the offer shown and not yet claimed, and when the last advertisement bonus was
/// taken.
/// </summary>
/// <remarks>
/// Showing the offer ends the absence and keeps what it shows, its seconds, coins and items, in the save until the claim
/// pays them, so nothing that closes the window loses them. A later absence joins them, up to the cap on absence, and only
/// its own minutes are worked out anew; the time played between the two counts for nothing.
/// </remarks>
public class OfflineData
{
    private const string OFFLINE_DATE_KEY = "OfflineDate";
    private const string OFFLINE_BONUS_DATE_KEY = "OfflineBonusDate";
    private const string OFFLINE_UNCLAIMED_KEY = "OfflineUnclaimed";
    private const string OFFLINE_UNCLAIMED_COINS_KEY = "OfflineUnclaimedCoins";
    private const string OFFLINE_UNCLAIMED_ITEMS_KEY = "OfflineUnclaimedItems";

    private readonly bool isEvents;

    public OfflineData(bool isEvents)
    {
        this.isEvents = isEvents;

        // Read at once, so that a stamp of a clock that ran ahead is set right before anything counts on it.
        _ = (OfflineDate, OfflineBonusDate);
    }

    /// <summary>The Unix time at which the absence began, or 0 when none is running.</summary>
    public long OfflineDate
    {
        get => LocalSave.GetTimeStamp(GetSaveKey(OFFLINE_DATE_KEY));
        set => LocalSave.SetLong(GetSaveKey(OFFLINE_DATE_KEY), value);
    }

    /// <summary>The Unix time of the last bonus, or 0 once its cool-down has passed.</summary>
    public long OfflineBonusDate
    {
        get => LocalSave.GetTimeStamp(GetSaveKey(OFFLINE_BONUS_DATE_KEY));
        set => LocalSave.SetLong(GetSaveKey(OFFLINE_BONUS_DATE_KEY), value);
    }

    /// <summary>The seconds of an offer that was shown and not yet claimed.</summary>
    public int Unclaimed
    {
        get => LocalSave.GetCount(GetSaveKey(OFFLINE_UNCLAIMED_KEY), max: OfflineMgr.maxOffTime);
        private set => LocalSave.SetInt(GetSaveKey(OFFLINE_UNCLAIMED_KEY), value);
    }

    /// <summary>The coins of the unclaimed offer.</summary>
    public double UnclaimedCoins
    {
        get => LocalSave.GetDouble(GetSaveKey(OFFLINE_UNCLAIMED_COINS_KEY));
        private set => LocalSave.SetDouble(GetSaveKey(OFFLINE_UNCLAIMED_COINS_KEY), value);
    }

    /// <summary>
    /// The unclaimed offer's items by item index, kept as "index:amount" pairs; one that cannot be read is left out.
    /// </summary>
    public Dictionary<int, double> UnclaimedItems
    {
        get
        {
            Dictionary<int, double> items = [];
            var text = LocalSave.GetString(GetSaveKey(OFFLINE_UNCLAIMED_ITEMS_KEY));
            foreach (var pair in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                var parts = pair.Split(':');
                if (parts.Length == 2 && int.TryParse(parts[0], CultureInfo.InvariantCulture, out var index)
                    && double.TryParse(parts[1], CultureInfo.InvariantCulture, out var amount) && double.IsFinite(amount)
                    && amount > 0)
                {
                    items[index] = items.GetValueOrDefault(index) + amount;
                }
            }

            return items;
        }

        set
        {
            var text = new StringBuilder();
            foreach (var (index, amount) in value)
            {
                text.Append(text.Length == 0 ? "" : ",").Append(CultureInfo.InvariantCulture, $"{index}:{amount}");
            }

            LocalSave.SetString(GetSaveKey(OFFLINE_UNCLAIMED_ITEMS_KEY), text.ToString());
        }
    }

    private static long Now => TimeMgr.GetTimeStamp(true);

    public string GetSaveKey(string key) => isEvents ? "EVENTS_" + key : key;

    /// <summary>Leaving starts an absence unless one is running. Only looking at the earnings ends it.</summary>
    public void OnPause(bool pause)
    {
        if (pause && OfflineDate <= 0)
        {
            OfflineDate = Now;
        }
        else if (!pause && CanShowOffline())
        {
            Send.SendMsg(SendType.ShowOfflineBtn);
        }
    }

    public bool CanShowOffline()
    {
        var seconds = CountOfflineTime();
        Log.Info($"【OffTime】:{seconds}");
        return seconds >= OfflineMgr.showBtnTime;
    }

    /// <summary>
    /// The seconds on offer: those unclaimed and the running absence's, never negative, even when the device's clock was
    /// set back, and never more than the cap.
    /// </summary>
    public long CountOfflineTime()
    {
        var away = OfflineDate == 0 ? 0 : Math.Max(0, Now - OfflineDate);
        return Math.Min(Unclaimed + away, OfflineMgr.maxOffTime);
    }

    /// <summary>Ends the running absence, and gives the seconds of it that join the unclaimed offer within the cap.</summary>
    public long TakeAbsence()
    {
        var away = OfflineDate == 0 ? 0 : Math.Max(0, Now - OfflineDate);
        ResetOfflineTime();
        return Math.Min(away, OfflineMgr.maxOffTime - Unclaimed);
    }

    /// <summary>Keeps the offer as it is shown until it is claimed. Its items are kept apart.</summary>
    public void KeepOffer(long seconds, double coins)
    {
        Unclaimed = (int)seconds;
        UnclaimedCoins = coins;
    }

    /// <summary>The offer has been paid.</summary>
    public void ClaimOffer()
    {
        KeepOffer(0, 0);
        UnclaimedItems = [];
    }

    /// <summary>The seconds until the next bonus.</summary>
    public long CountOfflineBonusCD()
    {
        if (OfflineBonusDate == 0)
        {
            return 0;
        }

        var left = OfflineMgr.bonusCD - (Now - OfflineBonusDate);
        if (left <= 0)
        {
            OfflineBonusDate = 0;
        }

        return left;
    }

    public void ResetOfflineTime() => OfflineDate = 0;

    public void SetOfflineBonusCD() => OfflineBonusDate = Now;
}
