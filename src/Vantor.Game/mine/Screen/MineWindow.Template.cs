/*
 * Lays out the mine window's controls around the board: counters in the top corners, the new-mine
 * button at the top, and the tools, exit and depth display in a bar at the foot. Sizes derive from
 * the same constants as the scene, so the bar begins where the visible rows end. Node names serve
 * as lookup paths for the views, such as MineItemBtnView, and have to change together with them.
 */
using static Vantor.Kit;

namespace Vantor;

// The board takes the pointer wherever it is, so no control may lie over it.
public sealed partial class MineWindow
{
    /// <summary>
    /// What is left of the screen under the headroom and the visible rows; one more row takes 112
    /// units from the foot.
    /// </summary>
    private const float FootHeight =
        Screen.ReferenceHeight - MineScene.Headroom - ((MineMgr.SHOW_DEPTH + MineMgr.BOTTOM_SHOW_ROW) * MineScene.CellSize);

    private const float CounterWidth = 196;
    private const float ToolWidth = 232;
    private const float ToolHeight = 116;
    private const float ExitHeight = 80;

    /// <summary>
    /// The order is the order on screen, from left to right.
    /// </summary>
    private static readonly (MineItemType Type, string Name)[] Tools =
        [(MineItemType.Pickaxe, "btn_pickAxe"), (MineItemType.Drill, "btn_drill"), (MineItemType.Bomb, "btn_bomb")];

    [WindowTemplate]
    private static Node Template() => Window(
        Column("InComeRoot", Space.S,
            CurrencyView.Template("MoneyBG", CurrencyType.Coin, CounterWidth),
            CurrencyView.Template("DiamondBG", CurrencyType.Diamond, CounterWidth)).Pin(Anchor.TopLeft, Space.M, Space.M),
        Column("InComeRoot_R", Space.S,
            Counter("ReseachStone", MineItemType.OreCube),
            Counter("PickAxeBG", MineItemType.Pickaxe).With(Countdown())).Pin(Anchor.TopRight, Space.M, Space.M),
        Layer("BG", TextButton("btn_newMine", "New Mine", ButtonKind.Confirm, 260, ExitHeight).Pin(Anchor.Top, 0, Space.S)),
        BottomBar("BottomUI", [.. ToolButtons(), Foot()]).Sized(Screen.ReferenceWidth, FootHeight).Pin(Anchor.Bottom));

    /// <summary>
    /// Borrows the coin counter for its look and then replaces the icon with the item's own, so
    /// Coin has no bearing on the value shown.
    /// </summary>
    private static Node Counter(string name, MineItemType item)
    {
        var counter = CurrencyView.Template(name, CurrencyType.Coin, CounterWidth);
        counter.Find("icon")!.Set<Image>(icon => icon.Sprite = SpriteAt(MineKit.IconOf(item)));
        return counter;
    }

    private static Node Countdown() => Text("time", TypeSize.Body, 76, 32).Tinted(Palette.Gold).Aligned(Anchor.Left)
        .With(Icon("", "clock", 28).Pin(Anchor.Left, -32)).Pin(Anchor.BottomRight, Space.S, -36);

    private static Node[] ToolButtons()
    {
        var buttons = new Node[Tools.Length];
        for (var place = 0; place < Tools.Length; place++)
        {
            buttons[place] = ToolButton(Tools[place], place);
        }

        return buttons;
    }

    /// <summary>
    /// With three tools the offsets are -244, 0 and 244, which centres the row; place - 1 holds for
    /// exactly three. The backdrops come first so that the icon, count and refill lie over them,
    /// and the refill sits on the right over the count.
    /// </summary>
    private static Node ToolButton((MineItemType Type, string Name) tool, int place) => Group(tool.Name, ToolWidth, ToolHeight,
        Backdrop("unselect", Surfaces.Button(ButtonKind.Menu)),
        Backdrop("selected", Surfaces.Button(ButtonKind.Confirm), Backdrop("", Surfaces.Selection).Fill(-5)),
        Art("", MineKit.IconOf(tool.Type), 84).Pin(Anchor.Left, 18, ButtonLift),
        Text("num", TypeSize.Title, 108, 60).Pin(Anchor.Right, 14, ButtonLift),
        Refill(tool.Type).Pin(Anchor.Right, Space.S, ButtonLift - 1))
        .Pin(Anchor.Top, (place - 1) * (ToolWidth + 12), Space.M).Clickable();

    /// <summary>
    /// Both labels are called "num" and are told apart by their rows: "Info" holds the reward,
    /// "layout" the chances left.
    /// </summary>
    private static Node Refill(MineItemType tool) => Btn("btnMineAD", ButtonKind.Other, 104, 96,
        Row("Info", 0, Art("Image", MineKit.IconOf(tool), 34), FittedText("num", TypeSize.Body, 56)).At(0, 22),
        Row("layout", Space.XS, ADIconProxy.Badge(34), FittedText("num", TypeSize.Small, 50)).At(0, -16));

    /// <summary>
    /// The exit button is one tool wide and the depth trough two tools plus their 12-unit gap,
    /// which leaves Space.L - 12 between them. The depth text is a sibling placed after the trough,
    /// so it is drawn on top and is found directly under this group.
    /// </summary>
    private static Node Foot() => Group("BottomUI", (3 * ToolWidth) + Space.L, ExitHeight,
        Btn("btn_exit", ButtonKind.Close, ToolWidth, ExitHeight,
            Row("", Space.S, Icon("", "exit", 44), FittedCaption("", "Exit", TypeSize.Button, 150)).At(0, ButtonLift))
            .Pin(Anchor.Left),
        Backdrop("", Surfaces.Trough,
            Icon("", "arrow_down", 44).Pin(Anchor.Left, Space.M),
            Caption("", "Depth", TypeSize.Button, 170, 44).Ink(Palette.Lilac).Aligned(Anchor.Left).Pin(Anchor.Left, 72))
            .Sized((2 * ToolWidth) + 12, ExitHeight - Space.S).Pin(Anchor.Right),
        // The deepest depth, seven figures and a unit, stands clear of the bar's end and of its edges.
        Text("txtDepth", TypeSize.Heading, 220, 44).Tinted(Palette.Gold).Aligned(Anchor.Right).Pin(Anchor.Right, Space.L + Space.S))
        .Pin(Anchor.Bottom, 0, 10);
}
