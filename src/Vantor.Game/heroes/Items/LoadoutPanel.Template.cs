using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class LoadoutPanel
{
    private const float CellSize = 122;

    private const float Gap = RewardItemListPanel.Gap;

    /// <summary>
    /// The list and its footer, for the lowest <paramref name="height"/> of a page. The list shows whole rows, so that its
    /// edge cuts no cell's level or pieces: as many as come nearest to filling it, with cells no larger than usual.
    /// </summary>
    public static Node[] Template(ItemType type, float height)
    {
        var room = height - ItemsFooter.Height - Space.S - Space.XS - Gap;
        var rows = Math.Max(1, MathF.Round(room / (CellSize + ItemCell.BarRoom + Gap)));
        var size = MathF.Min(CellSize, MathF.Floor((room / rows) - Gap - ItemCell.BarRoom));
        var cell = ItemCell.Collectible(CellName(type), equipButtons: true, size);
        var listHeight = (rows * (size + ItemCell.BarRoom + Gap)) + Gap + Space.XS;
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
