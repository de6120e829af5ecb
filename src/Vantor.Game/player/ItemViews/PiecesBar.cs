using static Vantor.Kit;

namespace Vantor;

/// <summary>The bar that shows how many of the pieces for an item's next level are held.</summary>
public class PiecesBar(Node? bar)
{
    private readonly Image? imgExpPercent = bar?.Find("mask/percent")?.Get<Image>();
    private readonly Label? txtExpPercent = bar?.Find("num")?.Get<Label>();

    public static Node Template(float width, float height, params IEnumerable<Node> extras) =>
        Backdrop("expRoot", Surfaces.Trough,
            PercentFill(Palette.Blue),
            Figure("num", width - Space.XL, height, Math.Max(TypeSize.Badge, height * 0.62f)))
        .Sized(width, height).With(extras);

    /// <summary>Shows an item's pieces. They count for nothing in the events mode, where the bar stays empty.</summary>
    public void Show(BasePlayerItemInfo item, bool inEvents)
    {
        imgExpPercent?.FillAmount = item.IsMax ? 1 : inEvents ? 0 : item.GetPiecesPercent();
        imgExpPercent?.Color = !inEvents && item.CanUpgrade() ? Palette.Green : Palette.Blue;
        txtExpPercent?.Text = item.IsMax
            ? RefLanguage.GetValue("Max")
            : $"{(inEvents ? 0 : item.Pieces)}/{item.GetTargetPieces()}";
    }
}
