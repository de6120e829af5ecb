using static Vantor.Kit;

namespace Vantor;

public sealed partial class SummonResultWindow
{
    private const float CellSize = 104;
    private const float ButtonStep = SummonBtnView.Width + 12;

    [WindowTemplate]
    private static Node Template() => Window(
        Dialog("Root", "Summon", 1100,
            RewardItemListPanel.Template("preview", 612, 830, ItemCell.Plain(size: CellSize, extras: RareGlow()))
                .Pin(Anchor.Top, 0, 100),
            Group("Btn", Space.DialogContent, SummonBtnView.Height,
                AutoButton().At(-ButtonStep, 0),
                SummonBtnView.Template(ShopSummonCostType.Normal),
                SummonBtnView.Template(ShopSummonCostType.Plus).At(ButtonStep, 0),
                TextButton("SummonStop", "Stop", ButtonKind.Close, 280, SummonBtnView.Height)
                    .With(CurrencyView.Template("DiamondBG", CurrencyType.Diamond, 240).At(-300, 0)).At(150, 0))
                .Scaled(0.95f).Pin(Anchor.Bottom, 0, 46)));

    private static Node RareGlow() => Backdrop("selected", Surfaces.Selection, ShopKit.Glints("", CellSize, CellSize))
        .Fill(-5).Tinted(Palette.Gold);

    private static Node AutoButton() => Btn("SummonAuto", ButtonKind.Other, SummonBtnView.Width, SummonBtnView.Height,
        Text("name", TypeSize.Body, SummonBtnView.Width - Space.L, 32).At(0, 22),
        Row("", Space.S, Icon("", "refresh", 30), FittedCaption("", "Auto", TypeSize.Body, 130)).At(0, -12));
}
