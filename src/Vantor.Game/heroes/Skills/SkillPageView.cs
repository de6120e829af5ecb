/*
 * Joins the skill slots and the skill list on one page and leaves their work to a LoadoutPanel.
 * The constructor builds the panel first, since each slot view needs it, and then subscribes to
 * the messages that call for a redraw.
 */
namespace Vantor;

/// <summary>The character window's page of active skills and their six slots.</summary>
public sealed partial class SkillPageView : BaseCharPageView
{
    private readonly LoadoutPanel loadout;

    public SkillPageView(Node itemGO, Button btnPage)
        : base(CharPageType.Skill, itemGO, btnPage, UnlockSystemType.SkillTab)
    {
        loadout = new LoadoutPanel(
            itemGO, Wiring, ItemType.Skill, SkillMgr.Instance.skillGroup, cell => new SkillUIView(cell));
        // Zip pairs the first node with the first slot and so on, and stops at the shorter of the
        // two sequences.
        loadout.viewList.AddRange(Child<Node>("Skill_Equip/Content").Children
            .Zip(PlayerMgr.Instance.playerInfo.skillList, (node, slot) => new PlayerSkillUIView(node, loadout, slot)));
        Wiring.Hear(Refresh, SendType.PlayerEquipItemChange, SendType.ItemUpgrade, SendType.SystemUnlock);
    }

    /// <summary>The slot widgets, in slot order.</summary>
    public IReadOnlyList<BaseSlotUIView> viewList => loadout.viewList;

    /// <summary>
    /// True while a skill waits for the player to choose a slot, as when SkillMgr finds none free.
    /// </summary>
    public bool inSelect => loadout.Waiting is not null;

    protected override bool HasTip => SkillMgr.Instance.CanShowTip();

    public void InSelect(SkillInfo? skill) => loadout.InSelect(skill);

    public ListItemUIView? GetPowerestItemView() => loadout.GetPowerestItemView();

    public override void CurOpenFirstShow() => loadout.Open();

    public override void Refresh()
    {
        base.Refresh();
        loadout.Refresh();
    }

    public override void Show(bool show)
    {
        base.Show(show);
        if (show)
        {
            // Drops a skill still waiting from an earlier visit, so the page does not open in the
            // middle of a pick.
            InSelect(null);
            loadout.RefillList();
        }
    }
}
