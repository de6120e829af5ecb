namespace Vantor;

/// <summary>One cell of the mine: the ground ("slot") that covers it, the ore in it, and whether it has been reached.</summary>
public sealed class MineMoldInfo
{
    private const int DugOutSlot = 1;
    private const int TwoHitSlot = 2;
    private const int CrackedSlot = 4;

    public MineMoldInfo(int depth, int index, int moldItemID)
    {
        this.depth = depth;
        this.index = index;
        SetMoldItemID(moldItemID);
    }

    public int depth { get; }

    /// <summary>The column, from the left.</summary>
    public int index { get; }

    public int moldItemID { get; private set; }

    public RefMineMoldItem? refMoldItem { get; private set; }

    public RefMineSlot? refSlot { get; private set; }

    public RefMineOre? refOre { get; private set; }

    public MineMoldState state { get; private set; } = MineMoldState.Lock;

    /// <summary>Only open space and ore lying open lead on to the cells around them.</summary>
    private bool OpensNeighbours => state == MineMoldState.IsEmpty || (state == MineMoldState.CanTouch && IsSlotEmpty());

    public bool IsSlotEmpty() => refSlot is not { SlotHP: > 0 };

    /// <summary>Whether it holds neither ground nor ore, reached or not.</summary>
    public bool IsEmpty() => IsSlotEmpty() && refOre is null;

    public void CheckState()
    {
        if (state != MineMoldState.IsEmpty
            && (state == MineMoldState.CanTouch || depth == 1
                || MineMgr.Instance.Around(this).Exists(cell => cell.OpensNeighbours)))
        {
            Settle();
        }
    }

    /// <summary>Marks the cell as reached.</summary>
    public void Settle() => state = IsEmpty() ? MineMoldState.IsEmpty : MineMoldState.CanTouch;

    /// <summary>
    /// Pays the cell's ore and strikes its ground once, or with <paramref name="clear"/> removes it whole. With
    /// <paramref name="check"/> this is a dig of its own, after which the board is brought up to date.
    /// </summary>
    public void Dig(bool check, bool clear)
    {
        if (IsEmpty())
        {
            return;
        }

        if (refOre is not null)
        {
            var rewards = BoxMgr.Instance.GetBoxItemDic(refOre.BoxID, 1);
            ItemMgr.Instance.GetReward(rewards);
            Send.SendMsg(SendType.MineOreReward, this, rewards);
        }

        var cracks = !clear && refSlot is { Index: TwoHitSlot, SlotHP: > 0 };
        if (RefMineMoldItem.GetRef(0, cracks ? CrackedSlot : DugOutSlot) is not { } remains)
        {
            return;
        }

        SetMoldItemID(remains.Index);
        CheckState();
        if (check)
        {
            MineMgr.Instance.FinishDig([this]);
        }
    }

    private void SetMoldItemID(int id)
    {
        moldItemID = id;
        refMoldItem = RefMineMoldItem.GetRef(id);
        refSlot = refMoldItem is null ? null : RefMineSlot.GetRef(refMoldItem.SlotType);
        refOre = refMoldItem is null or { OreType: 0 } ? null : RefMineOre.GetRef(refMoldItem.OreType);
    }
}
