using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class LoadoutPanel
{
    private const float CellSize = 122;

    /// <summary>The list and its footer, for the lowest <paramref name="height"/> of a page.</summary>
    public static Node[] Template(ItemType type, float height)
    {
        var cell = ItemCell.Collectible(CellName(type), equipButtons: true, CellSize);
        return
        [
            RewardItemListPanel.Template("preview", PageWidth, height - ItemsFooter.Height - Space.S, cell)
                .Pin(Anchor.Bottom, 0, ItemsFooter.Height + Space.S),
            ItemsFooter.Template(PageWidth).Pin(Anchor.Bottom),
            Backdrop(
                "InSelect", Surfaces.Tile, Caption("", "Choose a slot to replace", TypeSize.Body, PageWidth - Space.XL, 40).Ink())
                .Tinted(Palette.Gold).Sized(PageWidth, RowHeight).Pin(Anchor.Bottom, 0, ItemsFooter.Height - RowHeight)
                .Pulsing(0.02f).Hidden(),
        ];
    }
}
