namespace Vantor;

/// <summary>
/// What the skill page and the partner window share: the list of all items, the row of slots, and the mode in which the
/// player picks the slot that a waiting item replaces.
/// </summary>
public sealed partial class LoadoutPanel : PanelView
{
    public readonly List<BaseSlotUIView> viewList = [];

    private readonly ItemType type;
    private readonly BaseCharItemListPanel listPanel;
    private readonly ItemsFooter footer;
    private readonly Node inSelectTr;
    private int filledSlots;

    public LoadoutPanel(
        Node page,
        Wiring wiring,
        ItemType type,
        BasePlayerItemGroup group,
        Func<Node, ListItemUIView> bindCell,
        Action? beforeShop = null)
        : base(page)
    {
        this.type = type;
        Group = group;
        inSelectTr = Child<Node>("InSelect");
        listPanel = new BaseCharItemListPanel(
            Child<Node>("preview/Scroll View"), Child<Node>($"preview/Scroll View/Viewport/Content/{CellName(type)}"));
        footer = new ItemsFooter(Child<Node>("ItemsBottom"), wiring, () => group.UpgradeAll(type), beforeShop);
        wiring.Fill(listPanel, (cell, index) => listPanel.ShowItem(cell, group.infoList[index], bindCell));

        wiring.Hear(OnSlotChange, SendType.PlayerEquipItemChange);
    }

    public BasePlayerItemGroup Group { get; }

    /// <summary>The item for which the player is picking a slot.</summary>
    public BasePlayerItemInfo? Waiting { get; private set; }

    public void Open()
    {
        listPanel.OnPreOpen(Group.infoList.Count, -1, true);
        InSelect(null);
        Refresh();
    }

    public void Refresh()
    {
        footer.Refresh(type, Group);
        listPanel.RefreshView();
        viewList.ForEach(slot => slot.ShowSlot());
    }

    public void RefillList() => listPanel.Refresh();

    /// <summary>Asks the player to pick a slot for an item, or with none stops asking.</summary>
    public void InSelect(BasePlayerItemInfo? item)
    {
        Waiting = item;
        filledSlots = CountEquipped();
        inSelectTr.Active = item is not null;
        viewList.ForEach(slot => slot.RefreshArrow());
    }

    /// <summary>The cell of the strongest owned item in view, or the first cell when nothing is owned.</summary>
    public ListItemUIView? GetPowerestItemView()
    {
        var cells = listPanel.viewDic.Values.Where(view => view.ItemGO.Active).ToList();
        var best = cells.FirstOrDefault();
        foreach (var cell in cells)
        {
            if (cell.info is { IsUnlock: true } item && (best?.info is not { } rival || Outranks(item, rival)))
            {
                best = cell;
            }
        }

        return best;
    }

    private static bool Outranks(BasePlayerItemInfo item, BasePlayerItemInfo rival) =>
        item.Index > rival.Index && item.GetOwnEffect(-1) >= rival.GetOwnEffect(-1);

    private static string CellName(ItemType type) => type == ItemType.Skill ? "Skill" : "Monster";

    /// <summary>
    /// Freeing a slot leaves the player picking, but any equip ends it: the waiting item may be the one that took the freed
    /// slot, and must not get a second.
    /// </summary>
    private void OnSlotChange()
    {
        if (CountEquipped() >= filledSlots)
        {
            InSelect(null);
        }

        filledSlots = CountEquipped();
    }

    private int CountEquipped() => Group.infoList.Count(item => item.IsEquipped);
}
