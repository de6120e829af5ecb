/*
 * Builds the node tree of one stat row: a card with icon, name and value on the left and the price
 * area on the right. The view's constructor finds its controls by these names and their nesting,
 * as in "BtnRoot/num/coin", so a rename or a moved node must be made in both places. Max and lock
 * start hidden until Refresh decides on them.
 */
using static Vantor.Kit;

namespace Vantor;

public partial class PlayerDataUpgradeUIView
{
    public const float Width = 436;

    public const float Height = 88;
    private const float TextLeft = 94;
    private const float TextWidth = 166;
    private const float PriceWidth = 160;
    private const float PriceHeight = 76;

    public static Node Template(string name) => Panel(name, Surfaces.Card, Width, Height,
        PriceSpot(Backdrop("btn_active", Surfaces.Button(ButtonKind.Buy))),
        PriceSpot(Backdrop("btn_inactive", Surfaces.Button(ButtonKind.Disabled))),
        Art("icon", null, 54, Figure("lv", 80, 24).Pin(Anchor.Bottom, 0, -22)).Pin(Anchor.Left, 20, 10),
        Text("name", TypeSize.Small, TextWidth, 40).Ink(Palette.SoftInk).Aligned(Anchor.Left).Pin(Anchor.Left, TextLeft, 20),
        Text("num", TypeSize.Button, TextWidth, 36).Ink().Aligned(Anchor.Left).Pin(Anchor.Left, TextLeft, -18),
        PriceSpot(Group("BtnRoot", Price().At(0, -11).With(Art("coin", null, 30).At(0, 28)))),
        PriceSpot(Backdrop("Max", Surfaces.Bar, Caption("", "Max", TypeSize.Button, PriceWidth - 12, 36).Tinted(Palette.Gold)))
            .Hidden(),
        Backdrop("lock", Surfaces.Rounded,
            Icon("", "lock", 44).Pin(Anchor.Left, 27, 8),
            PriceSpot(Backdrop("", Surfaces.Bar)),
            Text("demand", TypeSize.Small, PriceWidth - 6, 60).Set<Label>(label => label.Wrap = false).Pin(Anchor.Right, 14))
            .Tinted(Palette.Frame.WithAlpha(0.4f)).Hidden())
        .Clickable();

    // A price is read most while it is out of reach, so it keeps its dark outline when it greys.
    private static Node Price() => Text("num", TypeSize.Body, PriceWidth - 12, 30, "0")
        .Greyable().Set<UIStateChangeProxy>(look => look.useOutline = false);

    /// <summary>
    /// Gives the two button faces, the price and the Max bar one size and place, so that Refresh
    /// can swap them by switching nodes on and off, without moving anything.
    /// </summary>
    private static Node PriceSpot(Node node) => node.Sized(PriceWidth, PriceHeight).Pin(Anchor.Right, 9);
}
