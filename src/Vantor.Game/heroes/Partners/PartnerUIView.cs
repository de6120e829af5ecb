namespace Vantor;

/// <summary>A partner in the list of the partner window.</summary>
public sealed class PartnerUIView(Node itemGO) : LoadoutItemUIView(itemGO)
{
    public override void Equip(bool equip)
    {
        if (info is PartnerInfo partner)
        {
            PartnerMgr.Instance.EquipPartner(partner, equip);
        }
    }
}
