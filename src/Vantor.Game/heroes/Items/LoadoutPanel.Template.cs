using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class LoadoutPanel
{
    private const float CellSize = 122;

    /// <summary>
    /// The list and its footer, for the lowest <paramref name="height"/> of a page. The list shows whole rows, so that its
    /// edge cuts no cell's level or pieces: as many as come nearest to filling it, with cells no larger than usual.
    /// </summary>
    public static Node[] Template(ItemType type, float height)
    {
        var (size, listHeight) = RewardItemListPanel.WholeRows(height - ItemsFooter.Height - Space.S, CellSize, ItemCell.BarRoom);
        var cell = ItemCell.Collectible(CellName(type), equipButtons: true, size);
        return
        [
            RewardItemListPanel.Template("preview", PageWidth, listHeight, cell).Pin(Anchor.Bottom, 0, ItemsFooter.Height + Space.S),
            ItemsFooter.Template(PageWidth).Pin(Anchor.Bottom),
            Backdrop(
                "InSelect", Surfaces.Tile, Caption("", "Choose a slot to replace", TypeSize.Body, PageWidth - Space.XL, 40).Ink())
                .Tinted(Palette.Gold).Sized(PageWidth, RowHeight).Pin(Anchor.Bottom, 0, ItemsFooter.Height - RowHeight)
                .Pulsing(0.02f).Hidden(),
        ];
    }
}
