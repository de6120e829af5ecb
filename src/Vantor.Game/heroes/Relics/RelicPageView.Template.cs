/*
 * Builds the node tree of the relic page: a title bar with a coin counter, a shrine picture with
 * the relic slots, and a footer with the total bonuses and two buttons. The other half of the
 * class finds its controls by the node names given here, so a name must change in both places.
 * Slots have no such lookup: they are made in the order of the enum's values and filled by
 * position.
 */
using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class RelicPageView
{
    private const float ShrineHeight = 608;
    private const float SlotSize = 150;
    private const float RingRadius = 208;
    /// <summary>
    /// Two buttons of this width and one gap of Space.M fill the page exactly.
    /// </summary>
    private const float Half = (PageWidth - Space.M) / 2;

    public static Node Template(string name) => TabPage(name, Layer("Relic_Menu",
        Group("TitleBG", PageWidth, RowHeight,
            Text("title", TypeSize.Button, 470, 44).Ink().Aligned(Anchor.Left).Pin(Anchor.Left, Space.S),
            Coins().Pin(Anchor.Right)).Pin(Anchor.Top),
        Art("RelicBG", "Heroes/shrine", PageWidth, ShrineHeight, Group("bg", Enum.GetValues<RelicType>().Select(Slot)))
            .Pin(Anchor.Top, 0, RowHeight + Space.S),
        Layer("RelicPage", Group("btnBottom", PageWidth, ItemsFooter.Height,
            Fact("txtBG", "Owned Effect", ["numAtk", "numHp"], PageWidth).Pin(Anchor.Top),
            Row("Btns", Space.M,
                TextButton("Collection", "Collection", ButtonKind.Other, Half),
                PriceButton("Summon", "Summon", CurrencyType.RelicCoin, Half)).Pin(Anchor.Bottom))
            .Pin(Anchor.Bottom))));

    private static Node Coins()
    {
        var counter = CurrencyView.Template("coinBg", CurrencyType.RelicCoin);
        // The page looks this label up as coinBg/txtNum, so the counter's own "num" has to be
        // renamed.
        counter.Find("num")!.Named("txtNum");
        return counter;
    }

    /// <summary>Six kinds stand in a ring around the seventh.</summary>
    private static Node Slot(RelicType kind, int position)
    {
        // Position 0 gives sine 0 and cosine 1, and each further position turns by 60 degrees.
        var (sin, cos) = float.SinCos(float.Tau * position / 6);
        // Position 6 has the same angle as position 0, so the radius of 0 is what puts it in the
        // centre.
        float radius = position < 6 ? RingRadius : 0;
        // The factor 1.12 widens the ring to an ellipse: position 1 stands at about (202, 104).
        return Group(kind.ToString(), SlotSize, SlotSize,
            Backdrop("inActive", Surfaces.Medal, Art("icon", null, 84).Tinted(Color.White.WithAlpha(0.6f)), RedDot().At(-24, -24))
                .Tinted(Palette.FrameLight),
            Backdrop("Active", Surfaces.Medal,
                Backdrop("", Surfaces.Disc).Fill(18).Tinted(Color.White.WithAlpha(0.45f)),
                Art("icon", null, 112).Bobbing(6, 2.2f + (0.15f * position)),
                Art("typeIcon", null, 46).Pin(Anchor.TopLeft, -2, -2),
                Backdrop("", Surfaces.Pill).Sized(100, 34).Pin(Anchor.Bottom, 0, -12),
                Text("lv", TypeSize.Small, 88, 34).Pin(Anchor.Bottom, 0, -12)).Tinted(Palette.Gold),
            Backdrop("lock", Surfaces.Disc, Icon("", "lock", 48).Pin(Anchor.Bottom, 0, -Space.S))
                .Tinted(Palette.Dim.WithAlpha(0.5f)))
            .At(sin * radius * 1.12f, cos * radius).Clickable();
    }
}
