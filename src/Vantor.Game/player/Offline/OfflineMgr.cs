namespace Vantor;

/// <summary>Owns the main game's offline clock and the limits of offline earnings.</summary>
public class OfflineMgr : Singleton<OfflineMgr>
{
    /// <summary>The seconds of absence that count at most.</summary>
    public const int maxOffTime = 12 * 3600;

    /// <summary>The seconds of absence from which earnings are offered.</summary>
    public const int showBtnTime = 10 * 60;

    /// <summary>The seconds of income that the advertisement bonus pays.</summary>
    public const int bonusTime = 6 * 3600;

    /// <summary>The seconds between two bonuses.</summary>
    public const int bonusCD = 3600;

    /// <summary>The box rewards that are drawn for one offer.</summary>
    public const int maxRewardItems = 7;

    /// <summary>The minutes of absence that earn one unit of box items.</summary>
    public const int rewardItemTime = 7;

    /// <summary>The clock. Missing while the game loads, when focus may already come and go.</summary>
    public OfflineData? offlineData { get; private set; }

    public static int GetItemCount(long offlineTime) => (int)(offlineTime / 60 / rewardItemTime);

    public void Init() => offlineData = new OfflineData(isEvents: false);

    public void OnPause(bool pause) => offlineData?.OnPause(pause);

    public bool CanShowOffline() => IsUnlock() && offlineData is not null && offlineData.CanShowOffline();

    public bool IsUnlock() => UnlockSystemMgr.Instance.IsOpen(UnlockSystemType.FlyingBox);
}
