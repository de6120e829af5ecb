/*
 * Builds the node tree of the window that says what item is lacking: an icon and title, a strip
 * for each way to get more, hidden shop cards and a close button. InitCtrl later finds its
 * controls here by path, such as "Root/OptionRoot" and below it "AD/Root/Btn/Info/num". A node
 * renamed or moved here must change there as well.
 */
using static Vantor.Kit;

namespace Vantor;

public partial class NotEnoughWindow
{
    private const float StripWidth = 660;
    private const float StripHeight = 128;
    private const float ButtonWidth = 180;

    [WindowTemplate]
    private static Node Template() => Window(Column("Root", Space.L,
        Art("imgIcon", null, 150),
        Text("title", TypeSize.Title, StripWidth, 60),
        Column("OptionRoot", Space.M,
            Way(ItemTipType.Dungeon, "castle", "Win more in the dungeons", GoButton()),
            Way(ItemTipType.Mine, "pickaxe", "Dig for more in the mine", GoButton()),
            Way(ItemTipType.AD, "ad", "Watch an ad for a free refill", Btn("Btn", ButtonKind.Other, ButtonWidth, 84,
                Row("Info", Space.XS, ADIconProxy.Badge(40), Art("Image", null, 48), FittedText("num", TypeSize.Button, 80))
                    .At(0, ButtonLift))),
            Way(ItemTipType.Wait, "clock", "More arrives as time passes",
                TextButton("Btn", "Wait", ButtonKind.Disabled, ButtonWidth, 84, "txt")),
            Column("ShopPackage", Space.M, ProductCards())),
        IconButton("close", "close", ButtonKind.Close, 88))
        .Padded(Space.L).With(new Image { Sprite = Surfaces.Frame, CatchesPointer = true }));

    /// <summary>
    /// Makes one hidden card per enum value, so that value 2 becomes "OptionType2", and one more at
    /// the end. CreateProductView chooses a view by these names, so both must keep the same
    /// spelling.
    /// </summary>
    private static IEnumerable<Node> ProductCards() =>
        Enum.GetValues<ShopPackageViewType>().Select(kind => $"OptionType{(int)kind}").Append("ShopDWPacakge")
            .Select(name => ShopCards.Template(name).Hidden());

    private static Node GoButton() => TextButton("Btn", "Go", ButtonKind.Other, ButtonWidth, 84, "txt");

    /// <summary>
    /// The outer group is named after the enum member, which gives the AD strip its path
    /// "AD/Root/Btn".
    /// </summary>
    private static Node Way(ItemTipType type, string icon, string key, Node button) => Group($"{type}", StripWidth, StripHeight,
        Group("Root", StripWidth, StripHeight,
            Panel("bg", Surfaces.Card, StripWidth, StripHeight,
                Icon("", icon, 84).Pin(Anchor.Left, Space.L),
                Caption("txt", key, TypeSize.Button, 300, 92).Ink().Aligned(Anchor.Left).Pin(Anchor.Left, 124)),
            button.Pin(Anchor.Right, Space.L)));
}
