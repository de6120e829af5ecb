/*
 * Connects the partner page to a LoadoutPanel, which holds the list, the slot widgets and the
 * partner waiting for a place. PartnerMgr.EquipPartner calls InSelect when no slot is free.
 * InitCtrl creates the panel, so the members that forward to it fail before then.
 */
namespace Vantor;

/// <summary>The window of all partners and the five who fight beside the hero.</summary>
public sealed partial class PartnerWindow : WiredWindow<PartnerWindow>
{
    private LoadoutPanel loadout = null!;

    /// <summary>The slot widgets, in slot order.</summary>
    public IReadOnlyList<BaseSlotUIView> viewList => loadout.viewList;

    public bool inSelect => loadout.Waiting is not null;

    public void InSelect(PartnerInfo? partner) => loadout.InSelect(partner);

    public ListItemUIView? GetPowerestItemView() => loadout.GetPowerestItemView();

    protected override void InitCtrl()
    {
        var page = Child<Node>("Root/Monster_Menu/MonsterPage");
        loadout = new LoadoutPanel(
            page, Wiring, ItemType.Partner, PartnerMgr.Instance.petGroup, cell => new PartnerUIView(cell), OnCloseClick);
        // Zip pairs by position and stops at the shorter side, so the first node shows the first
        // slot.
        loadout.viewList.AddRange(Child<Node>("Root/BG/floor/monster_Equip").Children
            .Zip(PlayerMgr.Instance.playerInfo.partnerList, (node, slot) => new PlayerPetUIView(node, loadout, slot)));
        Wiring.Hear(
            loadout.Refresh, SendType.PlayerEquipItemChange, SendType.ItemUpgrade, SendType.SystemUnlock, SendType.LangChange);
    }

    protected override void OnPreOpen() => loadout.Open();

    private static void OnCloseClick() => Close();
}
