namespace Vantor;

/// <summary>A collectible: its pieces are gathered and spent on levels, and it gives a bonus when owned or equipped.</summary>
public class BasePlayerItemInfo(ItemType type, int index)
{
    protected const string LV_KEY = "LV";
    protected const string PIECES_KEY = "Pieces";
    protected const string IS_EQUIPPED_KEY = "IsEquipped";

    private const int LateTargetPieces = 15;

    public readonly ItemType type = type;

    /// <summary>The highest level, or 0 for no limit.</summary>
    public int maxLv = 100;

    protected int m_lv;
    protected int m_pieces;
    protected bool m_isEquipped;

    public int Index { get; protected set; } = index;

    public int Lv
    {
        get => m_lv;
        set
        {
            m_lv = value;
            LocalSave.SetInt(GetSaveKey(LV_KEY), value);
        }
    }

    public int Pieces
    {
        get => m_pieces;
        set
        {
            m_pieces = value;
            LocalSave.SetInt(GetSaveKey(PIECES_KEY), value);
        }
    }

    public bool IsEquipped
    {
        get => m_isEquipped;
        set
        {
            m_isEquipped = value;
            LocalSave.SetBool(GetSaveKey(IS_EQUIPPED_KEY), value);
        }
    }

    public virtual bool IsMax => maxLv > 0 && Lv >= maxLv;

    /// <summary>Whether the player owns the item; at level 1 without a piece it is only a catalogue entry.</summary>
    public virtual bool IsUnlock => Lv > 1 || Pieces > 0;

    /// <summary>The highest level that the item can ever have, or 0 when it has no limit.</summary>
    public virtual int HighestLv => maxLv;

    /// <summary>The pieces that leaving each level costs, from level 0.</summary>
    private static ReadOnlySpan<int> targetPiecesList => [0, 2, 3, 4, 6, 7, 9, 11, 13];

    public virtual void InitData(int defaultLv)
    {
        // A damaged level beyond the item's table would be looked up, and paid for, as if it were reached.
        m_lv = HighestLv > 0
            ? LocalSave.GetCount(GetSaveKey(LV_KEY), defaultLv, min: defaultLv, max: HighestLv)
            : LocalSave.GetCount(GetSaveKey(LV_KEY), defaultLv, min: defaultLv);
        m_pieces = LocalSave.GetCount(GetSaveKey(PIECES_KEY));
        m_isEquipped = LocalSave.GetBool(GetSaveKey(IS_EQUIPPED_KEY), false);
    }

    public virtual string GetSaveKey(string key) => $"{Index}_{key}";

    /// <summary>The pieces that the next level costs.</summary>
    public virtual int GetTargetPieces() => Lv < targetPiecesList.Length ? targetPiecesList[Lv] : LateTargetPieces;

    public virtual void AddPieces(int value, bool sendMsg)
    {
        Pieces += value;
        if (value > 0 && sendMsg)
        {
            AddPieceMsg();
        }
    }

    public virtual void AddPieceMsg() => Send.SendMsg(SendType.ItemPiecesChange);

    public virtual bool CanUpgrade() => Pieces >= GetTargetPieces() && !IsMax;

    /// <summary>Spends the pieces and raises the level. The caller has checked <see cref="CanUpgrade"/>.</summary>
    public virtual void Upgrade(bool sendMsg)
    {
        AddPieces(-GetTargetPieces(), true);
        Lv++;
        if (sendMsg)
        {
            UpgradeMsg();
        }
    }

    public virtual void UpgradeMsg() => Send.SendMsg(SendType.ItemUpgrade);

    public virtual void Equip(bool equip) => IsEquipped = equip;

    /// <summary>The held pieces as a share of the next level's price; above 1 when there are more than enough.</summary>
    public virtual float GetPiecesPercent() => GetTargetPieces() is > 0 and var target ? (float)Pieces / target : 0;

    /// <summary>The language key of the item's name.</summary>
    public virtual string GetName() => "";

    public virtual string GetIconStr() => ItemMgr.GetItemIconStr(type, Index);

    public virtual string GetIconPath() => ItemMgr.ItemPackagePath;

    public virtual int GetRank() => 1;

    public virtual BasePlayerDataType GetEffectType() => BasePlayerDataType.ATK;

    public virtual ExtraPlayerDataType GetExtraEffectType() => ExtraPlayerDataType.ATK;

    /// <summary>The bonus for owning the item at a level; a negative level means the item's own.</summary>
    public virtual double GetOwnEffect(int lv) => 0;

    /// <summary>The bonus for wearing the item at a level; a negative level means the item's own.</summary>
    public virtual double GetEquipEffect(int lv, bool isEvents) => 0;
}
