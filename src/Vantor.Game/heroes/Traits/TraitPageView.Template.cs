/*
 * Lays out the trait page from top to bottom: a title row with the currency, the trait slots, a
 * band of element badges and the buttons. The fixed heights share the 830 of a tab: 52 + 536 + 126
 * + 92 = 806, which leaves 24 for the gaps between them.
 */
using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class TraitPageView
{
    private const float SlotWidth = PageWidth - Space.L;
    private const float SlotHeight = 96;
    /// <summary>
    /// Five slots of 96 take 480, so 56 remains for the four gaps and the margins.
    /// </summary>
    private const float ListHeight = 536;
    /// <summary>
    /// Two buttons of this width and the gap between them fill the page exactly. The button row has
    /// three, so Auto and Stop have to take turns, and Stop starts hidden.
    /// </summary>
    private const float Half = (PageWidth - Space.M) / 2;

    public static Node Template(string name) => TabPage(name,
        Group("title", 480, RowHeight,
            IconButton("tipBtn", "question", size: RowHeight).Pin(Anchor.Left),
            Caption("", "Tap a trait to keep it", TypeSize.Body, 410, RowHeight).Ink(Palette.SoftInk).Aligned(Anchor.Left)
                .Pin(Anchor.Right))
            .Pin(Anchor.TopLeft),
        CurrencyView.Template("Num_point", CurrencyType.TraitCoin).Pin(Anchor.TopRight),
        Group("Root", PageWidth, ListHeight,
            Backdrop(
                "detailBG", Surfaces.Well, Column("Content", Space.S, Enumerable.Range(1, TraitMgr.maxTraitCount).Select(Slot))),
            Backdrop("AutoAnimBG", Surfaces.Selection,
                Backdrop("", Surfaces.Medal, Icon("", "refresh", 44).Spinning(0.8f)).Sized(64, 64).Pin(Anchor.Top, 0, -34))
                .Tinted(Palette.Gold).Hidden()).Pin(Anchor.Top, 0, RowHeight + Space.S),
        Band("Group", PageWidth, 126, Row("detailBG", Space.M, Enum.GetValues<TraitGroupType>().Select(Badge)))
            .Clickable().Pin(Anchor.Bottom, 0, ButtonHeight + Space.S),
        Row("BtnRoot", Space.M,
            TextButton("Auto", "Auto", ButtonKind.Other, Half).Greyable(),
            TextButton("btnStop", "Stop", ButtonKind.Other, Half).Hidden(),
            PriceButton("Change", "Change", CurrencyType.TraitCoin, Half, "CostBG")).Pin(Anchor.Bottom));

    /// <summary>
    /// The two lock pictures share one place, so only one should be visible at a time. The tap
    /// catcher comes last, to lie over the rest of the slot.
    /// </summary>
    private static Node Slot(int number) => Group($"Slot{number}", SlotWidth, SlotHeight, Layer("Root",
        Backdrop("BG", Surfaces.Tile).Tinted(Palette.Paper).Greyable(Palette.Lilac),
        Art("Rank", null, 76).Pin(Anchor.Left, 14),
        Layer("Trait_type",
            Art("icon", null, 56).Pin(Anchor.Left, 100),
            Text("lv", TypeSize.Body, 410, 76).Ink().Aligned(Anchor.Left).Pin(Anchor.Left, 170)),
        Art("btn_unlocked", "Heroes/unlocked", 52).Pin(Anchor.Right, 20),
        Icon("btn_locked", "lock", 52).Pin(Anchor.Right, 20),
        Backdrop("None", Surfaces.Tile, Row("", Space.S,
            Icon("", "question", 44), FittedCaption("", "Empty", TypeSize.Body, 300).Ink(Palette.SoftInk))).Tinted(Palette.Strip),
        TapCatcher("Button")));

    /// <summary>
    /// TraitGroupTypeUIView looks up "icon" and "lv" by name and sets the picture, so none is given
    /// here.
    /// </summary>
    private static Node Badge(TraitGroupType element) => Group(element.ToString(), 116, 106,
        Art("icon", null, 68).Greyable(Color.White.WithAlpha(0.35f)).Pin(Anchor.Top, 0, 2),
        Text("lv", TypeSize.Body, 110, 32).Ink(Palette.Gold).Greyable(Palette.Grey).Pin(Anchor.Bottom));
}
