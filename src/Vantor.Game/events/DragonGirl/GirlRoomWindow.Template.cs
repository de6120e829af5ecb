/*
 * Lays out the room's window: a touch area, the level bar, the page buttons, the bottom controls
 * and two hidden overlays for blessings and outfits. The page classes find their nodes by the
 * names and nesting used here. BaseGirlRoomPage hides the page button's parent and the "bottom"
 * node beside the overlay, so the page buttons must stay directly in their row, and "bottom" and
 * the overlays must share one parent.
 */
using static Vantor.EventsKit;
using static Vantor.Kit;

namespace Vantor;

public sealed partial class GirlRoomWindow
{
    [WindowTemplate]
    private static Node Template() => Window(Layer("Root",
        TapCatcher("btnTouch").Sized(520, 620).At(0, -20),
        Backdrop("", Surfaces.Capsule).Tinted(Palette.FrameLight).Sized(540, 70).Pin(Anchor.Top, 10, 52),
        ProgressBar("percentRoot", 500, 46, Palette.Gold, "percent", "num").Pin(Anchor.Top, 10, 64).With(
            Backdrop("lvBG", Surfaces.Medal, Text("Text", TypeSize.Button, 80, 40)).Tinted(Palette.Red).Sized(100, 100)
                .At(-280, 0),
            Icon("gift", "gift", 84).At(270, 4)),
        Row("Btn_group", 330, CornerButton("btn_bless", "Blessings", "blessing"), WardrobeButton()).Pin(Anchor.Bottom, 0, 186),
        Layer("bottom", IconButton("btn_close", "exit", ButtonKind.Close, 104).Pin(Anchor.BottomLeft, 30, 44), FeedButton()),
        Overlay("BlessRoot", "Blessings", 652, BlessList()),
        Overlay("ChangeCloth_Root", "Outfits", 400, Row("optionRoot", Space.M, ClothCell()).At(0, -32))));

    /// <summary>
    /// Only the button and its "num" text are named; the picture and the caption are fixed.
    /// </summary>
    private static Node FeedButton() => Btn("btn_feed", ButtonKind.Buy, 320, 124,
        Art("", "Items/Currency/DragonBall", 84).At(-98, ButtonLift),
        Caption("", "Feed", TypeSize.Title, 180, 48).At(42, 24),
        Text("num", TypeSize.Button, 180, 36).At(42, -22)).Greyable().Pin(Anchor.Bottom, 0, 34);

    /// <summary>
    /// The tab's "Active" child has to exist, as its size and place are set here without a null
    /// check.
    /// </summary>
    private static Node CornerButton(string name, string key, string icon) =>
        TabButton(name, key, 190, 132).Set<Image>(face => face.Sprite = Surfaces.Button(ButtonKind.Other))
            .Set<Button>(button => button.Node.Find("Active")!.Sized(176, 30).At(0, -32))
            .With(Icon("", icon, 68).At(0, 20));

    /// <summary>
    /// The lock belongs to this button alone; GirlRoomClothPage looks it up as "lock" with "txtLv"
    /// inside, and shows it until the last form is reached.
    /// </summary>
    private static Node WardrobeButton() => CornerButton("btn_cloth", "Outfits", "crown").With(
        LevelLock(56).Set<Image>(cover => (cover.Sprite, cover.Color) = (Surfaces.Button(ButtonKind.Disabled), Color.White)));

    // The shade dims the room as a window's mask dims the screen behind a dialog, and lies over the room's controls, so
    // only the page answers while it is open.
    private static Node Overlay(string name, string titleKey, float height, Node content) =>
        Solid(name, Palette.Dim, Dialog("Root", titleKey, height, content).Pin(Anchor.Bottom, 0, Space.L))
            .Blocking().Hidden();

    private static Node BlessList() => Group("bgRoot",
        ScrollList("Scroll View", Space.DialogContent, 512, new ColumnLayout { Spacing = Space.S }, BlessCell())).At(0, -32);

    /// <summary>
    /// "info" and "lock" are switched in turn by GirlBlessView. The lock stands beside "bg" and not
    /// in it, so the strip stays when the details are hidden, and the icon hangs under the name
    /// because the view looks for it there.
    /// </summary>
    private static Node BlessCell() => Group("blessInfo", Space.DialogContent, 96,
        Backdrop("bg", Surfaces.Strip, Layer("info",
            Text("name", TypeSize.Button, 350, 80).Ink().Aligned(Anchor.Left).Pin(Anchor.Left, 108)
                .With(Art("icon", null, 76).Pin(Anchor.Left, -92)),
            Text("num", TypeSize.Heading, 120, 44).Ink(Palette.GreenInk).Aligned(Anchor.Right).Pin(Anchor.Right, Space.L))),
        Backdrop("lock", Surfaces.Well,
            Icon("", "lock", 52).At(-50, 0),
            Text("txtLv", TypeSize.Button, 140, 40).Ink(Palette.SoftInk).Aligned(Anchor.Left).At(58, 0)));

    /// <summary>
    /// EventsRoomClothView takes the button from the cell itself, so the whole panel is the tap
    /// target, and it switches the lock, the ring and the sign independently.
    /// </summary>
    private static Node ClothCell() => Panel("clothRoot", Surfaces.Rank(4), 190, 236,
        Art("cloth", null, 176),
        LevelLock(60),
        SelectionRing("selected", Palette.Green)
            .With(Backdrop("", Surfaces.Medal, Icon("", "check", 36)).Tinted(Palette.Green).Sized(54, 54).At(72, -96)),
        NewSign("newSign").Pin(Anchor.TopLeft, -6, -6)).Clickable();
}
