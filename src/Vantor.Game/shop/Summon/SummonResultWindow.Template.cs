using static Vantor.Kit;

namespace Vantor;

public sealed partial class SummonResultWindow
{
    private const float CellSize = 104;
    private const float ButtonStep = SummonBtnView.Width + 12;

    [WindowTemplate]
    private static Node Template() => Window(
        Dialog("Root", "Summon", 1100,
            Showcase().Pin(Anchor.Top, 0, 98),
            Group("Btn", Space.DialogContent, SummonBtnView.Height,
                AutoButton().At(-ButtonStep, 0),
                SummonBtnView.Template(ShopSummonCostType.Normal),
                SummonBtnView.Template(ShopSummonCostType.Plus).At(ButtonStep, 0),
                TextButton("SummonStop", "Stop", ButtonKind.Other, 280, SummonBtnView.Height)
                    .With(CurrencyView.Template("DiamondBG", CurrencyType.Diamond, 240).At(-300, 0)).At(150, 0))
                .SharingTypeSize().Scaled(0.95f).Pin(Anchor.Bottom, 0, 46)));

    /// <summary>The list of pulled items. A short one gathers in the middle.</summary>
    private static Node Showcase()
    {
        var list = RewardItemListPanel.Template("preview", 612, 836, ItemCell.Plain(size: CellSize, extras: RareGlow()))
            .Set<Image>(well => well.Sprite = Surfaces.Bar).Masked(Space.M);
        list.AddChild(Rays(1000, Palette.FrameLight)).MoveToFirst();
        Util.GetChildControl<Node>(list, "Scroll View/Viewport/Content")
            .Aligned(Anchor.Center).Set<SizeFitter>(fitter => fitter.MinSize = new Vector2(0, list.Size.Y - Space.XS));
        return list;
    }

    private static Node RareGlow() => Backdrop("selected", Surfaces.Selection, ShopKit.Glints("", CellSize, CellSize))
        .Fill(-5).Tinted(Palette.Gold);

    // It pulls again and again for diamonds, so it is a price like the buttons beside it, and shows what it spends.
    private static Node AutoButton() => Btn("SummonAuto", ButtonKind.Buy, SummonBtnView.Width, SummonBtnView.Height,
        Text("name", TypeSize.Body, SummonBtnView.Width - Space.M, 32).At(0, 22),
        Row("", Space.S, ShopKit.Diamond(36), FittedCaption("", "Auto", TypeSize.Body, 130)).At(0, -12));
}
