/*
 * Builds the node tree of the gacha page: a banner, a scrolling grid of prizes and a group of
 * buttons at the bottom. The names given here are the paths that EventsGachaPage and
 * EventsGachaView look up, so a rename has to be made on both sides. The draw buttons and the next
 * board button share one group, as the page shows one or the other.
 */
using static Vantor.EventsKit;
using static Vantor.Kit;

namespace Vantor;

public sealed partial class EventsGachaPage
{
    private const string TicketIcon = "Items/Currency/Events/EventsGacha";
    private const float SideButton = 118;

    private static readonly Vector2 PrizeSize = new(150, 133);

    /// <summary>
    /// The amount beside the advertisement's dialog is left to the page, which writes it from
    /// PerADRewardGacha.
    /// </summary>
    public static Node Template(string name) => Layer(name,
        Art("", "Events/festival", PageContent, 170,
            Caption("", "Each prize is drawn only once!", TypeSize.Button, 350, 80).Aligned(Anchor.Left)
                .Pin(Anchor.BottomLeft, Space.L, 18))
            .Pin(Anchor.Top, 0, Space.M),
        Backdrop("preview", Surfaces.Well, ScrollList("Scroll View", PageContent, 568, GridOf(4, PrizeSize, 12), Prize()))
            .Sized(PageContent, 592).Pin(Anchor.Top, 0, 198),
        Group("ItemsBottom", PageContent, 108,
            Btn("shop", ButtonKind.Other, SideButton, 108,
                Icon("", "shop", 56).At(0, 18),
                Caption("", "Shop", TypeSize.Small, SideButton - 18, 28).At(0, -22)).Pin(Anchor.Left),
            Row("layout", Space.S,
                PriceButton("Gacha", "Draw", TicketIcon, 200).Greyable().With(RedDot()),
                PriceButton("Gacha_all", "Draw All", TicketIcon, 200)),
            TextButton("refresh", "Next Board", ButtonKind.Confirm, 320, 108),
            Btn("ad", ButtonKind.Other, SideButton, 108,
                Icon("", "ad", 52).At(0, 14),
                Text("txt", TypeSize.Small, SideButton - 18, 28).At(0, -22),
                Price("dialog", TicketIcon, 50).At(0, 56)).Greyable().Pin(Anchor.Right))
            .SharingTypeSize().Pin(Anchor.Bottom, 0, Space.M));

    /// <summary>
    /// This one cell is the pattern from which the page's ViewRow makes its prizes. Root takes the
    /// tap, and got is the dimmed check mark that the view turns on for a taken prize.
    /// </summary>
    private static Node Prize() => Group("prize", Backdrop("Root", Surfaces.Tile,
        Backdrop("bg", Surfaces.Selection).Fill(3),
        Art("icon", null, 84).At(0, 12),
        Text("num", TypeSize.Body, 130, 30).Pin(Anchor.Bottom, 0, 10),
        Backdrop("got", Surfaces.Rounded, Icon("", "check", 72)).Tinted(Palette.Dim.WithAlpha(0.6f))).Clickable());
}
