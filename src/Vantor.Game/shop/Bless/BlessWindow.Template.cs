/*
 * Builds the node tree of the blessing window: a page with three cards and a VIP strip, and over
 * it a hidden VIP dialog. The node names are a contract, because BlessWindow and BlessUIView look
 * up labels, buttons and images by path. Card, VipStrip and VipBar leave their changing texts
 * empty for those classes to fill. The strip is built twice, once on the page, where a click opens
 * the dialog, and once inside the dialog.
 */
using static Vantor.Kit;

namespace Vantor;

public sealed partial class BlessWindow
{
    /// <summary>
    /// The picture's name ends in the type's number, so renumbering the enum would change which
    /// picture a blessing gets.
    /// </summary>
    public static string IconOf(BlessType type) => $"Shop/bless_{(int)type}";

    /// <summary>
    /// BlessWindow pairs the children of OptionRoot with the values of BlessType by position, not
    /// by name. The cards must therefore stand in the enum's order, with no other node among them,
    /// or a card would show and start the wrong blessing.
    /// </summary>
    [WindowTemplate]
    private static Node Template() => Window(Layer("Root",
        Layer("Page", Dialog("menuBG", "Blessings", 1010,
            Column("OptionRoot", 12,
                Card("buff_Option", BlessType.CoinAddition, Palette.Gold),
                Card("buff_Option_1", BlessType.ATK, Palette.Red),
                Card("buff_Option_2", BlessType.SkillCD, Palette.Blue)).Pin(Anchor.Top, 0, 104),
            VipStrip().With(Icon("", "info", 48).Pin(Anchor.Right, Space.L)).Clickable().Pin(Anchor.Bottom, 0, 42)).OnBottomBar()),
        Solid("TipBG", Palette.Dim, VipDialog()).Blocking().Hidden()));

    /// <summary>
    /// The button and the countdown are pinned to the same corner because BlessUIView shows one at
    /// a time. The group "Active" is the glow behind the icon, switched on while the blessing runs.
    /// </summary>
    private static Node Card(string name, BlessType type, Color color) => Panel(name, Surfaces.Tile, Space.DialogContent, 240,
        Backdrop("", Surfaces.Medal).Sized(136, 136).Tinted(Palette.Bar).At(-216, 36),
        Group("Active", Rays(200, color), ShopKit.Glints("", 140, 140)).At(-216, 36),
        Art("icon", IconOf(type), 100).At(-216, 36),
        Text("title", TypeSize.Button, 410, 40).Ink().Aligned(Anchor.Left).Pin(Anchor.TopLeft, 170, 14),
        Layer("TxtRoot",
            Text("buffDetail", TypeSize.Small, 410, 48).Ink(Palette.SoftInk).Aligned(Anchor.Left).Pin(Anchor.TopLeft, 170, 52),
            Text("add", TypeSize.Title, 150, 48).Ink(Palette.GreenInk).Aligned(Anchor.Left).Pin(Anchor.TopLeft, 170, 98),
            Icon("", "clock", 30).Pin(Anchor.TopLeft, 368, 107),
            Text("time", TypeSize.Body, 176, 36).Ink().Aligned(Anchor.Left).Pin(Anchor.TopLeft, 406, 104)),
        ShopKit.LevelBar(250, 56).Pin(Anchor.BottomLeft, 68, 34),
        ShopKit.AdButton("Btn", "Bless", ButtonKind.Other, ButtonKind.Other, 240, 78).Pin(Anchor.BottomRight, 18, 12),
        ShopKit.Countdown("cd", "time", 240, 68).Pin(Anchor.BottomRight, 18, 17)).Tinted(Palette.Strip);

    /// <summary>
    /// Both copies need the same inner paths, since BlessWindow.ShowBonuses fills either one
    /// through TxtRoot/addAtk and TxtRoot/addHp.
    /// </summary>
    private static Node VipStrip() => Panel("Buff_bottom", Surfaces.Bar, Space.DialogContent, 104,
        Icon("", "crown", 66).Pin(Anchor.Left, Space.M),
        Caption("", "VIP", TypeSize.Heading, 90, 44).Tinted(Palette.Gold).Pin(Anchor.Left, 88),
        Column("TxtRoot", 0, BonusText("addAtk"), BonusText("addHp")).Pin(Anchor.Left, 210));

    private static Node BonusText(string name) => Text(name, TypeSize.Button, 300, 40).Aligned(Anchor.Left);

    /// <summary>
    /// Its panel is also called menuBG, like the page's, so paths to it must go through TipBG.
    /// </summary>
    private static Node VipDialog() => Dialog("menuBG", "VIP", 620,
        Rays(240, Palette.Gold).At(0, 140),
        Icon("", "crown", 130).At(0, 140),
        VipBar().At(0, 16),
        Caption("", "Every ad reward gives one VIP point.", TypeSize.Body, 580, 84).Ink(Palette.SoftInk).At(0, -76),
        VipStrip().Pin(Anchor.Bottom, 0, 42));

    // The level and the points stand in ink on the paper at the bar's ends: white figures could not be read over the gold.
    private static Node VipBar()
    {
        const float End = 120;
        // Each label is 120 wide and pinned 130 outside the bar's edge, which leaves a gap of 10.
        // Bar and labels together take 330 + 2 × 130 = 590 units.
        var bar = ShopKit.ExpBar(330, 44, Palette.Gold).With(Text("lv", TypeSize.Heading, End, 44).Ink().Pin(Anchor.Left, -End - 10));
        // The bar already brings its "detail" label, so that one is restyled and moved out to the
        // right end rather than added anew.
        bar.Find("detail")!.Ink().Set<Label>(points => points.FontSize = TypeSize.Button).Sized(End, 44).Pin(Anchor.Right, -End - 10);
        return bar;
    }
}
