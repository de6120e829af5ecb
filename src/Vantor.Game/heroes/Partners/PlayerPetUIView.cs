/*
 * Shows a slot's partner on its pedestal and announces a slot change as PartnerChange, the message
 * that PartnerMgr.EquipPartner also sends.
 */
namespace Vantor;

/// <summary>One of the five places in the partner window's line-up.</summary>
public sealed class PlayerPetUIView(Node itemGO, LoadoutPanel panel, PlayerPartnerData slot) : BaseSlotUIView(itemGO, panel, slot)
{
    private readonly Image imgIcon = Util.GetChildControl<Image>(itemGO, "Root/equip_icon");

    protected override void ShowPicture(BasePlayerItemInfo? item)
    {
        // An empty slot hides the icon, so the old picture need not be cleared.
        imgIcon.Node.Active = item is not null;
        if (item is not null)
        {
            imgIcon.ShowIcon(item);
        }
    }

    protected override void OnSlotChanged() => Send.SendMsg(SendType.PartnerChange);
}
