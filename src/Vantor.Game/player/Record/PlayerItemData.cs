namespace Vantor;

/// <summary>One slot of a loadout, which remembers the item placed in it.</summary>
public class PlayerItemData(int index, string defaultSaveKey, bool isEvents)
{
    protected const string ITEM_INDEX_KEY = "ItemIndex";

    public readonly int Index = index;
    public readonly bool isEvents = isEvents;

    protected readonly string DEFAULT_SAVE_KEY = SaveKeys.Prefix(defaultSaveKey, isEvents);

    private int m_itemSID;

    /// <summary>The item in the slot, or 0 when it is empty.</summary>
    public int ItemSID
    {
        get => m_itemSID;
        set
        {
            m_itemSID = value;
            LocalSave.SetInt(GetSaveKey(ITEM_INDEX_KEY), value);
        }
    }

    public virtual void InitData() => m_itemSID = LocalSave.GetInt(GetSaveKey(ITEM_INDEX_KEY), 0);

    public virtual string GetSaveKey(string key) => $"{DEFAULT_SAVE_KEY}_{Index}_{key}";

    public virtual void Equip(int index) => ItemSID = index;

    public virtual bool IsUnlock() => false;

    public virtual void Reset() => ItemSID = 0;
}
