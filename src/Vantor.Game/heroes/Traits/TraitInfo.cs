namespace Vantor;

/// <summary>One trait slot: a bonus, its element, and a lock that keeps both through a reroll.</summary>
public sealed class TraitInfo
{
    private const string TRAIT_LOCK = "TraitLock";
    private const string TRAIT_ID = "TraitID";
    private const string TRAIT_GROUP_TYPE = "TraitGroupType";

    private bool isLocked;

    public TraitInfo(int index)
    {
        Index = index;
        // A trait that the table no longer has keeps its slot filled and its lock, and gives nothing until rerolled.
        TraitID = LocalSave.GetInt(GetSaveKey(TRAIT_ID), 0);
        refTrait = RefTrait.cacheMap.GetValueOrDefault(TraitID);
        GroupTypeID = LocalSave.GetInt(GetSaveKey(TRAIT_GROUP_TYPE), 0);
        isLocked = LocalSave.GetBool(GetSaveKey(TRAIT_LOCK), false);
        if (isLocked && IsEmpty)
        {
            // An empty slot offers no lock button, so this damage could never be undone by hand.
            TraitLock = false;
        }
    }

    public int Index { get; }

    public int TraitID { get; private set; }

    public RefTrait? refTrait { get; private set; }

    public int GroupTypeID { get; private set; }

    public TraitGroupType GroupType => (TraitGroupType)GroupTypeID;

    public bool IsEmpty => TraitID == 0;

    public bool TraitLock
    {
        get => isLocked;
        set
        {
            isLocked = value;
            LocalSave.SetBool(GetSaveKey(TRAIT_LOCK), value);
        }
    }

    public void SetTrait(RefTrait row, TraitGroupType element)
    {
        refTrait = row;
        TraitID = row.Index;
        GroupTypeID = (int)element;
        LocalSave.SetInt(GetSaveKey(TRAIT_ID), TraitID);
        LocalSave.SetInt(GetSaveKey(TRAIT_GROUP_TYPE), GroupTypeID);
    }

    private string GetSaveKey(string field) => $"Trait_{Index}_{field}";
}
