/*
 * Builds the node tree of the enhance-all window: a list of item cells, a band with the total
 * owned effect before and after, and an OK button. The window finds these nodes by name in
 * InitCtrl, so a name changed here must change in the paths there too.
 */
using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class UpgradeResultWindow
{
    /// <summary>Three whole rows.</summary>
    private const float ListHeight = 512;

    [WindowTemplate]
    private static Node Template() => Window(FittedDialog("Root", "Enhance All",
        RewardItemListPanel.Template("preview", Space.DialogContent, ListHeight, Cell()),
        Band("Effect", Space.DialogContent, 72,
            Text("Last", TypeSize.Button, 290, 44).Aligned(Anchor.Right).Pin(Anchor.Left, Space.M),
            Icon("", "arrow_right", 44).At(44, 0),
            Text("Cur", TypeSize.Heading, 200, 44).Tinted(Palette.Green).Aligned(Anchor.Left).Pin(Anchor.Right, Space.M)),
        TextButton("btnClose", "OK", ButtonKind.Confirm)));

    /// <summary>
    /// UpgradeResultView scales lvChange up from zero apart from the cell, so both levels and the
    /// arrow have to stay inside that one node.
    /// </summary>
    private static Node Cell() => ItemCell.Plain(extras: Backdrop("lvChange", Surfaces.Pill,
            Text("lv_before", TypeSize.Small, 44, 28).At(-38, 0),
            Icon("", "arrow_right", 26),
            Text("lv_after", TypeSize.Small, 44, 28).Tinted(Palette.Green).At(38, 0))
        .Sized(ItemCell.Size, 36).Pin(Anchor.Bottom, 0, -Space.L)).Sized(ItemCell.Size, ItemCell.Size + Space.L);
}
