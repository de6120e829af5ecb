/*
 * Builds the node tree of the research window: a dialog that holds the upgrade tree with the
 * running research over its foot, and above both a hidden notice for a finished one. The tree
 * comes from the shared upgrade panel and is then restyled by looking up its nodes by path.
 * InitCtrl finds the controls by the same names, so a node renamed or moved here needs its path
 * changed there too.
 */
using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class MineResearchWindow
{
    /// <summary>
    /// The skip buttons, the action strip and the tree panel are all laid out against these sizes.
    /// </summary>
    private const float Width = Space.DialogContent + Space.M;
    private const float Height = 1170;
    private const float TreePanelHeight = Height - ContentTop - ContentBottom;

    /// <summary>The foot of the paper, which shows the next level's time and price or else the research in progress.</summary>
    private const float ActionHeight = 166;

    /// <summary>
    /// Serves both as the height of the title and as the gap opened for it between tree and
    /// details.
    /// </summary>
    private const float NameHeight = 48;
    private const float SkipWidth = 284;

    private static readonly Color Blueprint = Color.Rgb(0x23506E);

    /// <summary>
    /// Order matters: the research strip follows the tree to cover its button, and the notice
    /// follows the dialog to cover everything.
    /// </summary>
    [WindowTemplate]
    private static Node Template() => Window(Layer("BG",
        Dialog("Root", "Research", Height,
            Tree().Pin(Anchor.Top, 0, ContentTop),
            Researching().Pin(Anchor.Bottom, 0, ContentBottom)).OnBottomBar(),
        UpgradeTip()));

    /// <summary>The shared tree, pulled apart to make room for the node's name and its time.</summary>
    private static Node Tree()
    {
        // The shared panel is built shorter by Lift + NameHeight and then sized to the full
        // height. The details move up by Lift and the tree by Lift + NameHeight, which uses up
        // exactly the height held back. Change one of these and the parts overlap or leave a gap.
        const float Lift = ActionHeight - ButtonHeight;
        var panel = UpgradeTreePanel.Template(
            "UpgradeTree",
            new Vector2(Width, TreePanelHeight - Lift - NameHeight),
            growsUp: false,
            CurrencyType.Coin,
            TreeNodeView.Template("ResearchRoot"),
            [TreeNodeView.Template("ResearchRoot").Hidden()],
            Verdict("Lock", "lock", "Locked"),
            Verdict("Max", "crown", "MAX")).Sized(Width, TreePanelHeight);

        var details = panel.Find("DetailBG")!.With(
            Text("title", TypeSize.Heading, Width, NameHeight).Ink().Pin(Anchor.Top, 0, -NameHeight),
            FittedText("time", TypeSize.Button, 240).Ink().With(Icon("", "clock", 40).Pin(Anchor.Left, -48))
                .Pin(Anchor.Bottom, 24, -58));
        details.AnchoredPosition += new Vector2(0, Lift);

        var tree = panel.Find("Root/detailBG")!.Set<Image>(image => image.Sprite = Surfaces.Tile).Tinted(Blueprint);
        tree.AnchoredPosition += new Vector2(0, Lift + NameHeight);
        // Put first among its siblings, the sketch lies behind the nodes and links instead of
        // hiding them.
        tree.With(Backdrop("sketch", SpriteAt("Mine/blueprint")!).Fill(Space.S)).Find("sketch")!.MoveToFirst();

        // The panel is created with the coin as its currency, but research is paid in ore cubes,
        // so both the counter and the button's price get the ore's icon.
        var ore = SpriteAt(MineKit.IconOf(MineItemType.OreCube));
        panel.Find("Num_point")!.Pin(Anchor.Top).Find("icon")!.Set<Image>(image => image.Sprite = ore);
        panel.Find("BtnRoot/Enhance/CostBG/icon")!.Set<Image>(image => image.Sprite = ore);
        panel.Find("BtnRoot/Enhance/name")!.Set<Label>(caption => caption.Text = "Research");
        return panel;
    }

    /// <summary>What stands in the place of the button when a node has no next level.</summary>
    private static Node Verdict(string name, string icon, string key) => Backdrop(name, Surfaces.Strip,
        Row("", Space.M, Icon("", icon, 52), FittedCaption("", key, TypeSize.Heading, 400).Ink(Palette.SoftInk)))
        .Sized(Width, ButtonHeight);

    /// <summary>
    /// As high as the foot of the tree panel and pinned to the same bottom edge, so that while
    /// shown it covers the research button. The caption of the second button is 284 - 88 = 196
    /// wide, which leaves room for the badge on its left.
    /// </summary>
    private static Node Researching() => Panel("Researching", Surfaces.Bar, Width, ActionHeight,
        Icon("", "flask", 42).Pin(Anchor.TopLeft, Space.M, 10).Pulsing(),
        Text("name", TypeSize.Body, 410, 46).Aligned(Anchor.Left).Pin(Anchor.TopLeft, 64, Space.S),
        Text("time", TypeSize.Button, 120, 46).Tinted(Palette.Gold).Aligned(Anchor.Right).Pin(Anchor.TopRight, 20, Space.S),
        Row("BtnRoot", Space.M,
            PriceButton("btnSkip", "Complete Now", CurrencyType.Diamond, SkipWidth, "CostBG"),
            Btn("btnADSkip", ButtonKind.Other, SkipWidth, ButtonHeight,
                ADIconProxy.Badge(52).Pin(Anchor.Left, Space.M, ButtonLift),
                Text("name", TypeSize.Small, SkipWidth - 88, 66).Pin(Anchor.Right, Space.M, ButtonLift)))
            .Pin(Anchor.Bottom, 0, 14));

    /// <summary>
    /// The whole layer is the button that dismisses the notice. It starts hidden, with no icon and
    /// empty texts, which ShowCompleteResearch fills before showing it.
    /// </summary>
    private static Node UpgradeTip() => TapCatcher("UpgradeTip").With(
        Solid("", Palette.Trough),
        Rays(620, Palette.Gold).At(0, 70),
        Caption("", "Research complete!", TypeSize.Banner, 680, 90).Tinted(Palette.Gold).At(0, 480),
        RankFrame("BG", 200, Art("icon", null, 150)).Tinted(Palette.Gold).At(0, 70),
        Text("txtName", TypeSize.Title, Width, 56).At(0, -100),
        Group("Detail", Band("bg", Width, 84, Text("txt", TypeSize.Button, Width - Space.XL, 72))).At(0, -190),
        Caption("", "Tap to continue", TypeSize.Body, Width, 40).Tinted(Palette.Lilac).At(0, -460).Pulsing())
        .PopsIn("BG").PopsIn("Detail", delay: 0.15f).Hidden();
}
