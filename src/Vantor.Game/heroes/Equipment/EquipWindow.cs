/*
 * Shows one equipment group, chosen by OpenWindow, and keeps the selected item in curSelectEquip
 * for the details, the list and the comparison. Opening selects the worn item or a fallback, then
 * fills the list and the footer. Wearing and enhancing change the model only; the window redraws
 * when PlayerEquipItemChange or ItemUpgrade arrives. InitCtrl wires the controls once, and its
 * handlers read equipGroup when they run, so the same controls serve weapons and armour.
 */
namespace Vantor;

/// <summary>All weapons or all armour, with the chosen item's details and the buttons to enhance and wear it.</summary>
public sealed partial class EquipWindow : WiredWindow<EquipWindow>
{
    private EquipGroup equipGroup = null!;
    private EquipDetailPanel detailPanel = null!;
    private BaseCharItemListPanel listPanel = null!;
    private ItemsFooter footer = null!;
    private Label txtTitle = null!;

    public BaseItemInfoPanel basePanel { get; private set; } = null!;

    public EquipInfo? curSelectEquip { get; private set; }

    public void OpenWindow(ItemType type, EquipGroup group)
    {
        // Set before Open, because OnPreOpen reads the group to choose an item and fill the list.
        equipGroup = group;
        Util.SetText(txtTitle, type.ToString());
        Open();
    }

    public void SelectEquip(EquipInfo item)
    {
        // Stored first, since Compare and the list's fill callback read it.
        curSelectEquip = item;
        basePanel.SetData(item, -1);
        listPanel.Select(item);
        Compare();
    }

    public void Equip(bool equip)
    {
        // Ignores the request if nothing is selected, the item is not owned, or it is already in
        // the wanted state, so a repeated click sends nothing on.
        if (curSelectEquip is { IsUnlock: true } item && item.IsEquipped != equip)
        {
            EquipMgr.Instance.Equip(item, equip);
        }
    }

    protected override void InitCtrl()
    {
        var details = Child<Node>("Root/menuBG/DetailRoot");
        basePanel = new BaseItemInfoPanel(details);
        // Both panels bind to the same node, because the template puts the two effect bands inside
        // the shared details block.
        detailPanel = new EquipDetailPanel(details);
        txtTitle = Child<Label>("Root/menuBG/title/name");
        var list = Child<Node>("Root/menuBG/preview/Scroll View");
        listPanel = new BaseCharItemListPanel(list, Util.GetChildControl<Node>(list, "Viewport/Content/Equipment"));
        // The lambda looks up the group at the click, not now, when no group has been set yet.
        // Close is passed to run before the footer's way to the shop.
        footer = new ItemsFooter(
            Child<Node>("Root/menuBG/ItemsBottom"), Wiring, () => EquipMgr.Instance.UpgradeAll(equipGroup.type), Close);

        // The two calls form a pair: one attaches the panel's equip handler, the other detaches
        // it.
        Wiring.Add(() => basePanel.InitMsg(Equip), basePanel.ClearMsg);
        Wiring.Fill(listPanel, LoopListUpdate);
        Wiring.Click(Child<Button>("Root/menuBG/close"), OnCloseClick);
        Wiring.Hear(RefreshPanel, SendType.PlayerEquipItemChange, SendType.ItemUpgrade);
    }

    protected override void OnPreOpen()
    {
        var items = equipGroup.infoList;
        // Null only for a group without items, in which case nothing is selected.
        if ((equipGroup.Worn ?? FirstOrStrongest()) is EquipInfo item)
        {
            SelectEquip(item);
        }

        // Runs after SelectEquip, so that the index is that of the new selection; a missing item
        // gives -1.
        listPanel.OnPreOpen(items.Count, items.FindIndex(other => other == curSelectEquip), true);
        footer.Refresh(equipGroup.type, equipGroup);
    }

    /// <summary>The first item, owned or not, unless an owned one is strictly stronger.</summary>
    private BasePlayerItemInfo? FirstOrStrongest() =>
        equipGroup.infoList.Where((item, position) => position == 0 || item.IsUnlock)
            .MaxBy(item => item.GetEquipEffect(-1, false));

    private void LoopListUpdate(Node cell, int index)
    {
        var item = equipGroup.infoList[index];
        // The mark is set on every fill, because a reused cell may still carry the one of its
        // former item.
        listPanel.ShowItem(cell, item, static node => new EquipUIView(node)).Select(item == curSelectEquip);
    }

    private void RefreshPanel()
    {
        // Redraws in place and keeps the selection, so enhancing or wearing an item does not make
        // the player choose again.
        listPanel.RefreshView();
        basePanel.Refresh(false);
        footer.Refresh(equipGroup.type, equipGroup);
        Compare();
    }

    /// <summary>Shows the chosen item's effects beside those of the worn one.</summary>
    private void Compare()
    {
        // Worn is null while the slot is empty; the panel then shows the chosen item's effects
        // with no gain or loss.
        detailPanel.SetData(equipGroup.Worn, -1);
        detailPanel.SelectData(curSelectEquip);
    }

    private static void OnCloseClick()
    {
        Close();
        CharWindow.Instance.SelectPage(CharPageType.Hero);
    }
}
