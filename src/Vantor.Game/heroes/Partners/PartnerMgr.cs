namespace Vantor;

/// <summary>The player's partners and the slots of those who fight beside the hero.</summary>
public sealed class PartnerMgr() : SlottedItemMgr<PartnerMgr>(ItemType.Partner)
{
    public PartnerGroup petGroup { get; } = new();

    protected override BasePlayerItemGroup Group => petGroup;

    public void Init() => petGroup.InitList();

    public bool CanShopTip() => CheckCanUpgrade();

    /// <summary>Equips into the first free slot; when there is none the player is asked which one to replace.</summary>
    public void EquipPartner(PartnerInfo partner, bool equip)
    {
        if (!QZPADMgr.Instance.IsAssetBundleReady(AssetBundleType.particlepackage, true))
        {
            return;
        }

        var player = PlayerMgr.Instance.playerInfo;
        if (!equip)
        {
            LoadoutSlot.TakeOff(partner, player.GetUsePartnerData(partner.Index));
        }
        else if (player.GetCanUsePartnerData() is { } slot)
        {
            slot.Place(partner, petGroup);
        }
        else
        {
            PartnerWindow.Instance.InSelect(partner);
            return;
        }

        Send.SendMsg(SendType.PartnerChange);
    }

    /// <summary>
    /// The partners that carry a label; an empty label matches all. The events mission always counts its own line-up.
    /// </summary>
    public List<PartnerInfo> GetLabelPartner(string label, bool isEquiped)
    {
        var labelled = petGroup.infoList.Cast<PartnerInfo>()
            .Where(partner => string.IsNullOrEmpty(label) || partner.refPartner.LabelList.Contains(label));
        if (FightMgr.curFightType != FightType.EventsMission)
        {
            return [.. labelled.Where(partner => !isEquiped || partner.IsEquipped)];
        }

        var slots = EventsPlayerMgr.Instance.playerInfo.partnerList;
        return [.. labelled.Join(slots, partner => partner.Index, slot => slot.ItemSID, (partner, _) => partner)];
    }

    public void UnlockAllPartner() => ItemGroups.GrantOnePieceEach(petGroup.infoList);
}
