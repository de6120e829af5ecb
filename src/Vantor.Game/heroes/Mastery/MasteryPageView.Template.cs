/*
 * Builds the mastery page from the shared upgrade-tree template and adds a button per tree, the
 * unlimited mark on nodes, the reset button and a sky. MasteryPageView and its button and node
 * views look these nodes up by name, so names and nesting here must match the paths there.
 */
using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class MasteryPageView
{
    private const float TreeButtonWidth = 220;

    private static readonly Color CommonSky = Color.Rgb(0x27407E);
    private static readonly Color EpicSky = Color.Rgb(0x5A2470);

    public static Node Template(string name)
    {
        var reset = PriceButton("Reset", "Reset", CurrencyType.Diamond, (PageWidth - Space.M) / 2);
        // Uses the same GetResetCost that CanReset tests and Reset charges, so the label cannot
        // differ from the price paid.
        reset.Find("num")!.Set<Label>(cost => cost.Text = MasteryGroup.GetResetCost().ToString());

        var page = UpgradeTreePanel.Template(
            name, new Vector2(PageWidth, TabHeight), growsUp: true, CurrencyType.MasteryPoint, TreeNode(), [], reset);
        page.Find("Root")!.With(TreeButton("page_1", "Common", 0), TreeButton("page_2", "Epic", 1));
        // The page hands this hidden node to UpgradeTreePanel by the path Step/TalentRoot.
        page.Find("Root/detailBG/Scroll View/Viewport/Content/Step")!.With(TreeNode().Hidden());
        PaintSky(page.Find("Root/detailBG")!);
        return page.Pin(Anchor.Top, 0, ContentTop).Hidden();
    }

    /// <summary>The tree stands against a night sky whose two looks tell the trees apart.</summary>
    private static void PaintSky(Node background)
    {
        var stars = Backdrop("fade", SpriteAt("Heroes/stars")!).Fill(Space.S).Tinted(Palette.Blue).Greyable(Palette.Gold);
        // The Tinted colours are the common tree's look and the Greyable ones the epic tree's; the
        // page switches them through its StateLook on detailBG.
        background.Set<Image>(image => image.Sprite = Surfaces.Tile).Tinted(CommonSky).Greyable(EpicSky).With(stars);
        stars.SiblingIndex = 0;
    }

    /// <summary>
    /// The locked and open faces share one place, and MasteryPageBtnView shows one of them.
    /// Position counts from 0, so button 1 starts 220 + Space.S from the left.
    /// </summary>
    private static Node TreeButton(string name, string key, int position) => Group(name, TreeButtonWidth, RowHeight + Space.XS,
        Backdrop("bg_lock", Surfaces.Button(ButtonKind.Disabled),
            Row("", Space.XS, Icon("", "lock", 32), FittedCaption("", key, TypeSize.Body, TreeButtonWidth - 60))
                .At(0, ButtonLift)),
        Backdrop("bg", Surfaces.Button(ButtonKind.Other),
            Text("name", TypeSize.Body, TreeButtonWidth - Space.L, 36).At(0, ButtonLift)),
        Backdrop("mask", Surfaces.Rounded).Tinted(Palette.Dim.WithAlpha(0.4f)),
        RedDot()).Pin(Anchor.TopLeft, position * (TreeButtonWidth + Space.S), -2).Clickable();

    private static Node TreeNode() => TreeNodeView.Template("TalentRoot")
        .With(Art("Unlimited", "Heroes/endless", 48, 30).Pin(Anchor.TopRight, -Space.S, -Space.XS));
}
