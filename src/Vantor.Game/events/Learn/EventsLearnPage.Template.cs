using static Vantor.EventsKit;
using static Vantor.Kit;

namespace Vantor;

public sealed partial class EventsLearnPage
{
    private const string PointIcon = "Items/Currency/Events/EventsLearnPoint";
    private const int NodeSlots = 5;
    private const float NodeWidth = PageContent - Space.L;
    private const float NodeHeight = 140;
    private const float SlotSize = 112;

    public static Node Template(string name) => Layer(name,
        Track(),
        Items(),
        Row("btn", Space.M, Tab("btn_learn", "Learn"), Tab("btn_items", "Items")).Pin(Anchor.Bottom, 0, Space.M));

    private static Node Tab(string name, string key) => TabButton(name, key, 260, 76).AsTab();

    private static Node Track() => Layer("Learn",
        Counter("Num_point", PointIcon, "num").Pin(Anchor.Top, 0, Space.M),
        Group("Root", PageContent, 768, Backdrop("detailBG", Surfaces.Well, Layer("mask",
            Column("Content", Space.S, Enumerable.Range(0, NodeSlots).Select(_ => Group("", NodeWidth, NodeHeight, TrackNode()))),
            Backdrop("AllUnlock", Surfaces.Glass, Caption("", "Everything learned!", TypeSize.Heading, 400, 60)).Sized(440, 100))
            .Fill(Space.S).Masked())).Pin(Anchor.Top, 0, 86));

    private static Node TrackNode() => Backdrop("node", Surfaces.Card,
        Layer("Root",
            ItemTile("iconBG", SlotSize).Pin(Anchor.Left, 14),
            Text("name", TypeSize.Button, 270, 100).Ink().Aligned(Anchor.Left).Pin(Anchor.Left, 146),
            NewSign("new").Pin(Anchor.TopLeft, 2, 4)),
        Group("btnRoot",
            Btn("btn", ButtonKind.Confirm, 190, 104,
                Caption("", "Learn", TypeSize.Button, 166, 36).At(0, 23),
                Price("CostBG", PointIcon, 110).At(0, -15),
                Icon("lock", "lock", 40).Pin(Anchor.TopRight, -10, -10)).Greyable(),
            Icon("unlocked", "check", 72)).Pin(Anchor.Right, 112)).Sized(NodeWidth, NodeHeight);

    private static Node Items() => Layer("Items", Column("bg", 6,
        Counter("PowerBG", "UI/Icon/power", "Num"),
        Shelf("PartnerRoot", "Partners", 5),
        Shelf("SkillRoot", "Skills", 3),
        Shelf("RelicRoot", "Relics", 4)).Pin(Anchor.Top, 0, Space.M));

    private static Node Shelf(string name, string titleKey, int columns) => Column(name, Space.XS,
            Caption("", titleKey, TypeSize.Body, PageContent, 34).Ink(Palette.SoftInk),
            Grid("Root", columns, new Vector2(SlotSize), Space.S,
                Group("slot", LockCover("lock").Tinted(Palette.Well), ItemTile("unlock", SlotSize))))
        .Padded(new Edges(0, Space.XS, 0, 12)).With(new Image { Sprite = Surfaces.Strip });

    private static Node ItemTile(string name, float size) => RankFrame(name, size,
        Art("item", null, size * 0.78f),
        Text("lv", TypeSize.Small, size - Space.M, 26).Aligned(Anchor.Right).Pin(Anchor.Bottom, 0, 6)).Clickable();

    private static Node Counter(string name, string icon, string label) => Backdrop(name, Surfaces.Pill,
        Art("", icon, 60).Pin(Anchor.Left, -Space.XS),
        Text(label, TypeSize.Button, 190, 38).At(18, 0)).Sized(280, 56);
}
