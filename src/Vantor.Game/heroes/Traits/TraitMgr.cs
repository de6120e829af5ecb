/*
 * Holds the trait slots and the element groups, and runs the paid reroll. Init builds the groups
 * from the table, loads the slots and then counts the levels. ChangeTrait pays, fills the unlocked
 * slots, recounts the levels and tells the listeners. GetGlobalEffect adds up what slots and
 * groups give, using the levels of the last count, so CheckGroupLv must follow a change of
 * elements.
 */
namespace Vantor;

/// <summary>The five trait slots, their paid reroll, and the elements that reward slots of one kind.</summary>
public sealed class TraitMgr : Singleton<TraitMgr>
{
    public const int maxTraitCount = 5;

    private const string CHNAGE_TRAIT_COUNT_KEY = "ChangeTraitCount";
    private const int BaseCost = 5;
    private const int CostPerLock = 5;

    public readonly Dictionary<TraitGroupType, TratiGroupInfo> groupDic = [];
    public readonly List<TraitInfo> infoList = [];

    private int m_changeTraitCount;

    /// <summary>The number of paid rerolls so far, which decides when a rank is guaranteed.</summary>
    public int ChangeTraitCount
    {
        get => m_changeTraitCount;
        set
        {
            m_changeTraitCount = value;
            LocalSave.SetInt(CHNAGE_TRAIT_COUNT_KEY, value);
        }
    }

    public int curLockCount => infoList.Count(slot => slot.TraitLock);

    /// <summary>The ranks that are certain at a reroll count.</summary>
    private ILookup<int, TraitRank> guaranteeDic => field ??= RefTraitRank.cacheMap.Values
        .SelectMany(row => row.guaranteeList, (row, count) => (Count: count, row.TraitRank))
        .ToLookup(guarantee => guarantee.Count, guarantee => guarantee.TraitRank);

    private List<ExtraPlayerDataType> addTypeList => field ??= [.. RefTrait.typeRankDic.Keys];

    /// <summary>
    /// Cached at the first read, so it must not be read before Init has filled groupDic, or it
    /// would stay empty.
    /// </summary>
    private List<TraitGroupType> groupTypeList => field ??= [.. groupDic.Keys];

    /// <summary>
    /// Must run once, as a second call would append another five slots.
    /// </summary>
    public void Init()
    {
        foreach (var row in RefTraitGroup.cacheMap.Values)
        {
            // An element can have several rows; the first creates its group and each adds its
            // bonus to it.
            groupDic.TryAdd(row.TraitGroupType, new TratiGroupInfo(row.TraitGroupType));
            groupDic[row.TraitGroupType].AddRef(row);
        }

        // Sets the field and not the property, since a value just loaded needs no saving.
        m_changeTraitCount = LocalSave.GetCount(CHNAGE_TRAIT_COUNT_KEY);
        if (!LocalSave.HasKey(CHNAGE_TRAIT_COUNT_KEY))
        {
            // The setter writes the key, so this branch is not taken again while the save keeps
            // it.
            ChangeTraitCount = 0;
            TrackChangeCount();
        }

        infoList.AddRange(Enumerable.Range(1, maxTraitCount).Select(index => new TraitInfo(index)));
        CheckGroupLv();
    }

    public TratiGroupInfo? GetGroupInfo(TraitGroupType type) => groupDic.GetValueOrDefault(type);

    /// <summary>
    /// Costs 5 with no lock and 5 + 5 * 2 = 15 with two. The highest price paid is 25, with four
    /// locks, because a reroll with all five is refused.
    /// </summary>
    public double GetChangeTraitCost() => BaseCost + (CostPerLock * curLockCount);

    public bool CanChangeTrait() => CurrencyMgr.Instance.GetValue(CurrencyType.TraitCoin) >= GetChangeTraitCost();

    public bool IsAllLock() => curLockCount >= infoList.Count;

    /// <summary>Whether a reroll would throw away a trait of rank S or SS.</summary>
    public bool HasHeighestRank() =>
        infoList.Exists(slot => slot is { TraitLock: false, refTrait.TraitRank: TraitRank.SS or TraitRank.S });

    /// <summary>Pays for one reroll of every unlocked slot.</summary>
    public void ChangeTrait()
    {
        if (!CanChangeTrait() || IsAllLock())
        {
            return;
        }

        // Counted before the guarantees are looked up, so the first reroll looks under 1.
        ChangeTraitCount++;
        CurrencyMgr.Instance.AddCurrency(CurrencyType.TraitCoin, -GetChangeTraitCost());

        // FindAll returns a new list, so slots can be removed from it without touching infoList.
        var open = infoList.FindAll(slot => !slot.TraitLock);
        // A count without guarantees yields an empty sequence. Take keeps to the slots available:
        // three certain ranks with two open slots give only the first two.
        foreach (var rank in guaranteeDic[ChangeTraitCount].Take(open.Count))
        {
            var lucky = AnyOf(open);
            // Removing the slot keeps a second guarantee, or the random draw below, from
            // overwriting it.
            open.Remove(lucky);
            SetTraitWithRank(lucky, rank);
        }

        open.ForEach(slot => SetTraitWithRank(slot, GetRandomRank()));
        // The levels must be right before the messages go out, as listeners may read them at once.
        CheckGroupLv();
        Send.SendMsg(SendType.TraitChange);
        Send.SendMsg(SendType.ItemUpgrade);
        TrackChangeCount();
    }

    /// <summary>Gives the slot a trait of the rank, with a random bonus kind and a random element.</summary>
    public void SetTraitWithRank(TraitInfo slot, TraitRank rank)
    {
        // When the table has no trait of this kind and rank, the slot keeps what it had.
        if (RefTrait.GetRef(AnyOf(addTypeList), rank) is { } trait)
        {
            slot.SetTrait(trait, AnyOf(groupTypeList));
        }
    }

    /// <summary>
    /// Falls back to rank E when the draw picks no row.
    /// </summary>
    public static TraitRank GetRandomRank() =>
        WeightedDraw.Pick([.. RefTraitRank.cacheMap.Values], row => row.Weight)?.TraitRank ?? TraitRank.E;

    public void LockTrait(TraitInfo slot)
    {
        slot.TraitLock = !slot.TraitLock;
        Send.SendMsg(SendType.TraitLockChange);
    }

    public void CheckGroupLv()
    {
        foreach (var group in groupDic.Values)
        {
            // Recounted from scratch, locked slots included: three slots of one element put its
            // group at level 3.
            group.lv = infoList.Count(slot => slot.GroupType == group.groupType);
        }
    }

    public double GetGlobalEffect(ExtraPlayerDataType kind)
    {
        double total = 0;
        foreach (var slot in infoList)
        {
            if (slot.refTrait is { } trait && trait.ExtraPlayerDataType == kind)
            {
                total += trait.BaseValue;
            }
        }

        foreach (var group in groupDic.Values)
        {
            total += group.GetGlobalEffect(kind);
        }

        return total;
    }

    /// <summary>
    /// The list must not be empty, since there would be no element to return.
    /// </summary>
    private static T AnyOf<T>(List<T> choices) => choices[Rng.Range(0, choices.Count)];

    private void TrackChangeCount() => QZSDKMgr.Instance.TrackEvent("TraitChange", ChangeTraitCount);
}
