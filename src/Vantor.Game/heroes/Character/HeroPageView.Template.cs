/*
 * Lays out the hero page from top to bottom: the hall with portrait, rank and name, the row of
 * equipment slots, and the skill panel pinned to the bottom. The slots come from the EquipSlots
 * table, which the constructor of HeroPageView also walks to find them again. The other nodes are
 * looked up by path there, so names and nesting must stay in step.
 */
using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class HeroPageView
{
    /// <summary>
    /// Also places the equipment row, which starts 14 below the hall, at 404 + 14 = 418 from the
    /// top of the page.
    /// </summary>
    private const float HallHeight = 404;
    private const float SlotSize = 126;

    public static Node Template(string name) => TabPage(name,
        Group("CharRoot", PageWidth, HallHeight,
            Art("charBG", "Heroes/hall", PageWidth, HallHeight,
                Portrait("char", 290).Pin(Anchor.Bottom, 0, 74),
                Art("Rank", null, 96).Pin(Anchor.TopLeft, Space.M, Space.M)),
            Backdrop("titleBG", Surfaces.Pill,
                Text("lv", TypeSize.Body, 100, 36).Tinted(Palette.Gold).Pin(Anchor.Left, Space.L),
                Text("name", TypeSize.Button, 262, 40).Pin(Anchor.Right, Space.L))
                .Sized(410, RowHeight + Space.S).Pin(Anchor.Bottom, 0, Space.M)).Pin(Anchor.Top),
        Btn("Change", ButtonKind.Other, 132, 108,
            Icon("", "swap", 52).At(0, 20),
            Caption("", "Change", TypeSize.Small, 116, 28).At(0, -22),
            Backdrop("Lock", Surfaces.Rounded, Icon("", "lock", 44).Pin(Anchor.TopLeft, -10, -10))
                .Tinted(Palette.Dim.WithAlpha(0.4f)),
            RedDot()).Pin(Anchor.TopRight, Space.M, Space.M),
        Group("EquipRoot", PageWidth, SlotSize, Layer("Mask", Row("EquipRoot", 15, EquipSlots.Select(EquipSlot))))
            .Pin(Anchor.Top, 0, HallHeight + 14),
        RoleSkillPanel.Template(PageWidth).Pin(Anchor.Bottom));

    /// <summary>
    /// "active" and "inActive" are alternatives: HeroEquipUIView switches on exactly one, depending
    /// on whether an item is worn. The lock sits inside "inActive", so it can be seen only on an
    /// empty slot.
    /// </summary>
    private static Node EquipSlot((ItemType Type, string Name, string Icon) slot) => Group(slot.Name, SlotSize, SlotSize,
        Backdrop("inActive", Surfaces.Tile,
            Icon("", slot.Icon, 76).Tinted(Color.White.WithAlpha(0.45f)),
            Icon("lock", "lock", 42).Pin(Anchor.BottomRight, Space.S, Space.S)).Tinted(Palette.Well),
        RankFrame("active", SlotSize,
            Art("icon", null, 98),
            Text("lv", TypeSize.Small, SlotSize - Space.L, 26).Aligned(Anchor.Left).Pin(Anchor.Top, 0, Space.S)),
        RedDot()).Clickable();
}
