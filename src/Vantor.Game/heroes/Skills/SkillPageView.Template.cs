/*
 * Lays out the skill page: a band of equip slots above the shared loadout list, which takes the
 * height that is left.
 */
using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class SkillPageView
{
    private const float SlotSize = 100;
    private const float SlotRowHeight = 136;

    /// <summary>
    /// The slots are numbered from 1 and stand in order, because SkillPageView pairs them with the
    /// player's slots by position.
    /// </summary>
    public static Node Template(string name) => TabPage(name,
    [
        Band("Skill_Equip", PageWidth, SlotRowHeight,
            Row("Content", 12, Enumerable.Range(1, PlayerInfo.maxSkillCount).Select(Slot))).Pin(Anchor.Top),
        .. LoadoutPanel.Template(ItemType.Skill, TabHeight - SlotRowHeight - Space.S),
    ]);

    private static Node Slot(int number)
    {
        var slot = ItemCell.Plain($"Slot{number}", SlotSize,
            Figure("lv", SlotSize - (2 * OnTile), 24).Aligned(Anchor.Left).Pin(Anchor.Top, 0, Space.S),
            LockCover("lock"),
            UnequipButton(),
            PickArrow());
        // The tint goes on the cell's Root child, which must exist.
        slot.Find("Root")!.Tinted(Palette.FrameLight);
        return slot;
    }
}
