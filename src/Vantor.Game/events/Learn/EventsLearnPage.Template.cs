/*
 * Lays out the learning page: the track, the item shelves and the two tab buttons below them. Its
 * names are the paths that EventsLearnPage, the two tab views and their cells look up, so both
 * sides change together. The track is built with a fixed number of slots between which the cells
 * move, while each shelf holds a single slot from which a ViewRow makes the others.
 */
using static Vantor.EventsKit;
using static Vantor.Kit;

namespace Vantor;

public sealed partial class EventsLearnPage
{
    private const string PointIcon = "Items/Currency/Events/EventsLearnPoint";
    /// <summary>
    /// EventsLearnPageView counts the slots it finds, so it follows a change here. At least two are
    /// needed, as its slide works from the positions of the last two slots.
    /// </summary>
    private const int NodeSlots = 5;
    private const float NodeWidth = PageContent - Space.L;
    /// <summary>
    /// Five nodes take 680 of the 748 that the track's Root is high, which leaves 68 for gaps and
    /// margins; more slots or taller nodes need a higher Root.
    /// </summary>
    private const float NodeHeight = 136;
    private const float SlotSize = 112;
    private const float IconSize = 88;
    private const float PartnerSize = 98;

    public static Node Template(string name) => Layer(name,
        Track(),
        Items(),
        Row("btn", Space.M, Tab("btn_learn", "Learn"), Tab("btn_items", "Items")).Pin(Anchor.Bottom, 0, Space.M));

    private static Node Tab(string name, string key) => TabButton(name, key, 260, 76).AsTab();

    /// <summary>
    /// Each slot is a group around one node, so a cell can move to another slot while the slots
    /// stay in place. The view takes the first child of each slot as its cell. The mask hides a
    /// cell that is still beyond the last slot as it slides in.
    /// </summary>
    private static Node Track() => Layer("Learn",
        Counter("Num_point", PointIcon, "num").Pin(Anchor.Top, 0, Space.M),
        Group("Root", PageContent, 748, Backdrop("detailBG", Surfaces.Well, Layer("mask",
            Column("Content", Space.S, Enumerable.Range(0, NodeSlots).Select(_ => Group("", NodeWidth, NodeHeight, TrackNode()))),
            Backdrop("AllUnlock", Surfaces.Glass, Caption("", "Everything learned!", TypeSize.Heading, 400, 60)).Sized(440, 100))
            .Fill(Space.S).Masked())).Pin(Anchor.Top, 0, 86));

    /// <summary>
    /// The tile holds both icons, and EventsLearnView shows one of them, looking up parnter under
    /// exactly this name. The button and the check mark share btnRoot because a node shows either
    /// its price or that it is learned.
    /// </summary>
    private static Node TrackNode() => Backdrop("node", Surfaces.Card,
        Layer("Root",
            ItemTile("iconBG", "lv", Art("item", null, IconSize), Art("parnter", null, PartnerSize)).Pin(Anchor.Left, 14),
            Text("name", TypeSize.Button, 270, 100).Ink().Aligned(Anchor.Left).Pin(Anchor.Left, 146),
            NewSign("new").Pin(Anchor.TopLeft, 2, 4)),
        Group("btnRoot",
            Btn("btn", ButtonKind.Buy, 190, 104,
                Caption("", "Learn", TypeSize.Button, 166, 36).At(0, 23),
                Cost().At(0, -15),
                Icon("lock", "lock", 40).Pin(Anchor.TopRight, -10, -10)).Greyable(),
            Icon("unlocked", "check", 72)).Pin(Anchor.Right, 112)).Sized(NodeWidth, NodeHeight);

    private static Node Items() => Layer("Items", Column("bg", 6,
        Counter("PowerBG", "UI/Icon/power", "Num"),
        Shelf(ItemType.Partner, "Partners", 5),
        Shelf(ItemType.Skill, "Skills", 3),
        Shelf(ItemType.Relic, "Relics", 4)).Pin(Anchor.Top, 0, Space.M));

    /// <summary>
    /// The type names both the shelf and its icon, as in PartnerRoot and unlock/Partner, and the
    /// views build the same paths from ItemType. Lock and unlock lie in the same slot, where one of
    /// them shows at a time.
    /// </summary>
    private static Node Shelf(ItemType type, string titleKey, int columns) => Column($"{type}Root", Space.XS,
            Caption("", titleKey, TypeSize.Body, PageContent, 34).Ink(Palette.SoftInk),
            Grid("Root", columns, new Vector2(SlotSize), Space.S,
                Group("slot",
                LockCover("lock").Tinted(Palette.Well),
                ItemTile("unlock", "txtLv", Art($"{type}", null, type == ItemType.Partner ? PartnerSize : IconSize)))))
        .Padded(new Edges(0, Space.XS, 0, 12)).With(new Image { Sprite = Surfaces.Strip });

    /// <summary>
    /// The label is narrower than the tile by OnTile on each side, so the level stays inside the
    /// frame.
    /// </summary>
    private static Node ItemTile(string name, string level, params IEnumerable<Node> icons) =>
        RankFrame(name, SlotSize, icons)
            .With(Text(level, TypeSize.Small, SlotSize - (2 * OnTile), 26).Aligned(Anchor.Right).Pin(Anchor.Bottom, 0, OnTile))
            .Clickable();

    private static Node Cost() => Row("CostBG", Space.XS, Art("", PointIcon, 34), FittedText("num", TypeSize.Body, 110));

    private static Node Counter(string name, string icon, string label) => Backdrop(name, Surfaces.Pill,
        Art("", icon, 60).Pin(Anchor.Left, -Space.XS),
        Text(label, TypeSize.Button, 190, 38).At(18, 0)).Sized(280, 56);
}
