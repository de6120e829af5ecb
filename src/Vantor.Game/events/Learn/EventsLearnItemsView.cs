/*
 * Shows one slot as a lock or as a learned item, depending on its level. SetData looks up the
 * item, switches between the two nodes and keeps the item and level for the click listener, which
 * opens the item window with them. The item type is fixed for each cell, as it chooses both the
 * icon node and the lookup.
 */
namespace Vantor;

/// <summary>One slot of the events player: a lock, or the item learned for it with its level.</summary>
public sealed class EventsLearnItemsView
{
    private readonly ItemType itemType;
    private readonly Node imgLock;
    private readonly Image imgUnlock;
    private readonly Image imgIcon;
    private readonly Label txtLv;
    private BasePlayerItemInfo? itemInfo;
    private int level;

    public EventsLearnItemsView(Node cell, ItemType itemType)
    {
        this.itemType = itemType;
        imgLock = Util.GetChildControl<Node>(cell, "lock");
        imgUnlock = Util.GetChildControl<Image>(cell, "unlock");
        imgIcon = Util.GetChildControl<Image>(cell, $"unlock/{itemType}");
        txtLv = Util.GetChildControl<Label>(cell, "unlock/txtLv");
        // After SetData the item is present whenever this can be tapped, as the button sits on the
        // node that is hidden without one.
        Util.AddClickListener(
            Util.GetChildControl<Button>(cell, "unlock").Clicked,
            () => ItemInfoWindow.Instance.OpenWindow(itemInfo!, false, level));
    }

    public void SetData(EventsItemDataLevel slot)
    {
        level = slot.Lv;
        // Level 0 means not learned yet, so no lookup is made; a lookup that finds nothing also
        // leaves the slot locked.
        itemInfo = level > 0 ? EventsMgr.Instance.GetItemInfo(itemType, slot.itemData.ItemSID) : null;
        imgLock.Active = itemInfo is null;
        imgUnlock.Node.Active = itemInfo is not null;
        if (itemInfo is not null)
        {
            imgUnlock.ShowFrame(itemInfo);
            imgIcon.ShowIcon(itemInfo);
            Util.SetText(txtLv, "Lv{0}", level);
        }
    }
}
