/*
 * Builds the node tree of the territory map: a full-width background, a title pill and four
 * building entries in a two-by-two layout. Entry assembles each building from the shared helpers,
 * differing only in drawing, title, badge and extras. The names given to nodes matter, because
 * InitCtrl finds each entry by a path such as "Root/Mine"; renaming one here means changing the
 * path there.
 */
using static Vantor.Kit;

namespace Vantor;

public sealed partial class TerritoryWindow
{
    /// <summary>
    /// Sets how many image nodes Dweller places in "charRoot".
    /// </summary>
    private const int MostGirlSteps = 3;
    /// <summary>
    /// The bottom bar's height is left out, so the map, pinned to the top, ends where that bar
    /// begins.
    /// </summary>
    private const float MapHeight = Screen.ReferenceHeight - Space.BottomBar;

    [WindowTemplate]
    private static Node Template() => Window(Group("Root", Screen.ReferenceWidth, MapHeight,
        Art("", "Events/hub_map", Screen.ReferenceWidth, MapHeight).Blocking(),
        Backdrop("", Surfaces.Pill, Caption("", "Territory", TypeSize.Title, 320, 56)).Sized(380, 80).Pin(Anchor.Top, 0, Space.L),
        Entry("Mine", "Mine", "hub_mine", Count("Items/Mine/1")).At(-186, 178),
        Entry("Research", "Research", "hub_research", Count("Items/Mine/4")).At(186, 178),
        Entry("Home", "Gallery", "hub_home", NewBadge()).At(-186, -318),
        Entry("GirlRoom", "Dragon Nest", "hub_nest", Count("Items/Currency/DragonBall"), Dweller()).At(186, -318))
        .Pin(Anchor.Top));

    /// <summary>
    /// Children are listed back to front: button, motes, extras, badge, then "Lock". The lock's
    /// image catches the pointer, so while that layer is active a tap does not reach the button
    /// under it. Moving it earlier in the list would break that.
    /// </summary>
    private static Node Entry(string name, string titleKey, string building, Node badge, params IEnumerable<Node> extras) =>
        Group(name, 340, 400, Layer("BG",
        [
            Layer("btn",
                Building(building),
                Backdrop("", Surfaces.Button(ButtonKind.Other), Caption("", titleKey, TypeSize.Button, 230, 40).At(0, ButtonLift))
                    .Sized(260, 72).At(0, -124),
                RedDot().Pin(Anchor.Center, 122, -94)).Clickable(),
            Group("BG", RoomKit.Motes("magic", new Vector2(280, 220), 34)).At(0, 40),
            .. extras,
            badge.At(0, -180),
            Layer("Lock",
                Building(building).Set<Image>(image => image.Material = Materials.Silhouette).Tinted(Palette.Dim.WithAlpha(0.6f)),
                Icon("", "lock", 88).At(0, 40),
                Backdrop("", Surfaces.Bar).Sized(320, 124).At(0, -146),
                Text("demand", TypeSize.Body, 292, 104).At(0, -146)).With(new Image { CatchesPointer = true }),
        ]));

    private static Node Building(string drawing) => Art("", "Events/" + drawing, 320, 300).At(0, 44);

    private static Node Count(string icon) => Backdrop("itemNumBG", Surfaces.Pill,
        Art("", icon, 46).Pin(Anchor.Left, -Space.XS),
        Text("num", TypeSize.Body, 96, 32).At(16, 0)).Sized(150, 44);

    /// <summary>
    /// Shares the node name "itemNumBG" and the child "num" with Count, so one lookup path fits
    /// both kinds of badge.
    /// </summary>
    private static Node NewBadge() => EventsKit.NewSign("itemNumBG").With(Text("num", TypeSize.Badge, 0, 0).With(new IgnoreLayout()));

    /// <summary>
    /// The images in "charRoot" start with no drawing and all sit at the same spot.
    /// </summary>
    private static Node Dweller() => Group("char",
        Art("eggRoot", "Events/egg", 88, 110).At(0, 8),
        Group("charRoot", Enumerable.Range(0, MostGirlSteps).Select(_ => Art("", null, 150).At(0, 18))));
}
