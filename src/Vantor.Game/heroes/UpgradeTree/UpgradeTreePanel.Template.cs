using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class UpgradeTreePanel
{
    /// <summary>The size of a node for which the gaps and the length of the lines are made.</summary>
    public const float NodeSize = 108;

    /// <summary>
    /// Long enough to reach a parent one place to the side, and short enough to hide under a parent straight below.
    /// </summary>
    private const float LineLength = 196;

    private const float DetailHeight = 128;

    private static readonly Vector2 NodeGaps = new(58, 44);

    /// <summary>
    /// From top to bottom, for paper: the point counter, which leaves its row's left side free, the tree, the chosen node's
    /// <paramref name="preview"/> beside its bonuses, and the buttons. The entries go into the list's content.
    /// </summary>
    public static Node Template(
        string name, Vector2 size, bool growsUp, CurrencyType points, Node preview, Node[] entries, params Node[] buttons)
    {
        const float BelowTree = DetailHeight + ButtonHeight + Space.M;
        float textWidth = size.X - DetailHeight - Space.S;
        var lines = Group("line", Backdrop("line", Surfaces.Tile).Tinted(Palette.Gold).Sized(18, LineLength))
            .Pin(growsUp ? Anchor.Bottom : Anchor.Top).Floating();
        var tree = StepList(size.X, size.Y - RowHeight - Space.S - BelowTree, NodeSize, NodeGaps, growsUp, [lines, .. entries]);
        return Group(name, size.X, size.Y,
            Layer("Root", tree.Pin(Anchor.Bottom, 0, BelowTree)),
            CurrencyView.Template("Num_point", points).Pin(Anchor.TopRight),
            Group("DetailBG", size.X, DetailHeight,
                preview.Pin(Anchor.Left, (DetailHeight - NodeSize) / 2),
                Column("DetailTextRoot", Space.XS, DetailBox("BG", textWidth), DetailBox("BG_after", textWidth, "arrow_up"))
                    .Pin(Anchor.Right))
                .Pin(Anchor.Bottom, 0, ButtonHeight + Space.S),
            Row("BtnRoot", Space.M,
                [.. buttons, PriceButton("Enhance", "Enhance", points, (size.X - Space.M) / 2, "CostBG")])
                .Pin(Anchor.Bottom));
    }

    private static Node DetailBox(string name, float width, string icon = "sparkle") =>
        Group(name, width, 62, Band("bg", width, 62,
            Icon("", icon, 36).Pin(Anchor.Left, 14),
            Text("txt", TypeSize.Body, width - 76, 54).Aligned(Anchor.Left).Pin(Anchor.Right, Space.M)));
}
