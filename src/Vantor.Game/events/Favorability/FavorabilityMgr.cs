/*
 * Keeps one FavorabilityInfo for each unit index and shares the same objects between infoDic and
 * the race groups. Init has to run before any lookup: it builds the entries, groups them, restores
 * the marks on new creatures and then listens for experience. An experience message goes to the
 * creature's AddExp, which calls back into AddNewUnlock when it unlocks the creature. The mark
 * stays until RemoveNewUnlock is called on a visit.
 */
namespace Vantor;

/// <summary>
/// The gallery of defeated and caught creatures, with the catch balls and the marks on creatures not yet visited.
/// </summary>
public sealed class FavorabilityMgr : Singleton<FavorabilityMgr>
{
    private const string CATCH_BALL_KEY = "FavorabilityCatchBall";
    private const string NEW_UNLOCK_KEY = "FavorabilityNewUnlock";
    private const int StartingBalls = 2;
    private const int OpeningLines = 3;

    private static readonly string[] dialogList =
    [
        "Defeating my kind can save them.",
        "Can you save my kind? Please...",
        "I have nothing to repay you with. For now...",
        "Gently, don't be so rough.",
        "What are you expecting?",
    ];

    private readonly Dictionary<int, FavorabilityInfo> infoDic = [];
    private readonly List<int> newUnlocks = [];

    public Dictionary<RaceType, FavorabilityGroup> groupDic { get; } = [];

    /// <summary>The bosses that can be caught.</summary>
    public List<int> CatchList { get; } = [];

    public int CatchBall
    {
        get => LocalSave.GetCount(CATCH_BALL_KEY, StartingBalls);
        set => LocalSave.SetInt(CATCH_BALL_KEY, value);
    }

    /// <summary>A line for a creature to say: one that opens a conversation, or any but the last one.</summary>
    public static string GetDialog(string lastDialog)
    {
        // The last line is excluded by its text, so a creature doesn't repeat itself: of five
        // lines, four are left to draw from.
        var lines = lastDialog == "" ? dialogList[..OpeningLines] : [.. dialogList.Where(line => line != lastDialog)];
        return lines[Rng.Range(0, lines.Length)];
    }

    public void Init()
    {
        foreach (var row in RefFavorability.cacheMap.Values)
        {
            // A later row with the same Index would replace the earlier entry.
            infoDic[row.Index] = new FavorabilityInfo(row);
            if (row.FavorabilityWay == FavorabilityWay.Catch)
            {
                CatchList.Add(row.Index);
            }
        }

        foreach (var race in infoDic.Values.GroupBy(info => info.refFavorability.RaceType))
        {
            groupDic[race.Key] = new FavorabilityGroup(race.Key, race);
        }

        // Has to follow the grouping: loading filters saved marks by infoDic, and the check of an
        // older save walks groupDic.
        LoadNewUnlocks();
        Send.RegisterMsg(SendType.AddFavorabilityExp, AddFavorabilityExp);
    }

    public FavorabilityGroup? GetGroup(RaceType type) => groupDic.GetValueOrDefault(type);

    public FavorabilityGroup? GetGroup(int index) => GetInfo(index) is { } info ? GetGroup(info.refFavorability.RaceType) : null;

    public FavorabilityInfo? GetInfo(int index) => infoDic.GetValueOrDefault(index);

    public bool CanCatch(int index) => CatchList.Contains(index);

    public bool CanShowTip() => groupDic.Values.Any(group => group.CanShowTip());

    public List<int> GetUnlockList() =>
        [.. groupDic.Values.SelectMany(group => group.GetUnlockList()).Select(info => info.Index)];

    /// <summary>The unlocked creature one place after (1) or before (-1) the given one, wrapping around.</summary>
    public int GetNextUnitID(int unitID, int next)
    {
        var units = GetUnlockList();
        // Position is -1 for a creature that is locked or unknown, and the same ID is then
        // returned.
        var position = units.IndexOf(unitID);
        // Adding the count keeps the remainder from going negative: with 5 units, stepping -1 from
        // position 0 gives (0 - 1 + 5) % 5 = 4.
        return position < 0 ? unitID : units[(position + next + units.Count) % units.Count];
    }

    public bool HasNew() => newUnlocks.Count > 0;

    public bool IsNewUnlock(int index) => newUnlocks.Contains(index);

    public void AddNewUnlock(int index)
    {
        newUnlocks.Add(index);
        SaveNewUnlocks();
    }

    public void RemoveNewUnlock(int index)
    {
        // Writes the save only if a mark was really removed, as SetUnitID calls this on every
        // visit and also with 0 on leaving.
        if (newUnlocks.Remove(index))
        {
            SaveNewUnlocks();
        }
    }

    /// <summary>
    /// A missing key means that no mark was ever saved. The groups then unlock what the campaign
    /// has already met, and each such unlock writes the key through AddNewUnlock, so the check
    /// doesn't run again on the next start.
    /// </summary>
    private void LoadNewUnlocks()
    {
        if (LocalSave.HasKey(NEW_UNLOCK_KEY))
        {
            // Drops saved indexes that have no entry in the table any more.
            newUnlocks.AddRange(MyToolMgr.GetList<int>(LocalSave.GetString(NEW_UNLOCK_KEY, ""), ',').Where(infoDic.ContainsKey));
            return;
        }

        foreach (var group in groupDic.Values)
        {
            group.CheckPreVersion();
        }
    }

    /// <summary>
    /// Puts a comma after each index, so 12 and 7 become "12,7,"; LoadNewUnlocks splits on the same
    /// comma.
    /// </summary>
    private void SaveNewUnlocks() => LocalSave.SetString(NEW_UNLOCK_KEY, string.Concat(newUnlocks.Select(index => $"{index},")));

    /// <summary>
    /// Expects the unit index and then the points, both as int; an unknown unit is ignored.
    /// </summary>
    private void AddFavorabilityExp(object[] args) => GetInfo((int)args[0])?.AddExp((int)args[1]);
}
