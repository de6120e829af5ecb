namespace Vantor;

/// <summary>The gallery's creatures of one race, ordered by the way in which they earn points.</summary>
public sealed class FavorabilityGroup(RaceType raceType, IEnumerable<FavorabilityInfo> entries)
{
    private readonly ILookup<FavorabilityWay, FavorabilityInfo> infoDic =
        entries.ToLookup(info => info.refFavorability.FavorabilityWay);

    public RaceType raceType { get; } = raceType;

    private IEnumerable<FavorabilityInfo> Entries => infoDic.SelectMany(way => way);

    public List<FavorabilityInfo> GetInfoList(FavorabilityWay way) => [.. infoDic[way]];

    public List<FavorabilityInfo> GetUnlockList() => [.. Entries.Where(info => info.IsUnlock)];

    public bool CanShowTip() => Entries.Any(info => info.IsNew() || info.CanUpgrade());

    /// <summary>Gives a save from before the gallery the creatures that its campaign has already met.</summary>
    public void CheckPreVersion()
    {
        foreach (var info in infoDic[FavorabilityWay.Defeat].Where(info => !info.IsUnlock && info.WasMet))
        {
            info.Unlock(isFree: true);
        }
    }
}
