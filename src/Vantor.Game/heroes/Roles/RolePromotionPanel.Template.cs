/*
 * Builds the node tree of the promotion dialog, which stays hidden until RolePromotionPanel.Show
 * activates it. The panel's constructor finds its controls by path, such as
 * "menuBG/need/bg/coin/num", so a node renamed or moved here must be changed there too.
 */
using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class RolePromotionPanel
{
    private const float Width = Space.DialogContent;

    public static Node Template(string name) => Solid(name, Palette.Dim, FittedDialog("menuBG", "Promotion",
        Group("IconRoot", Width, 270,
            Group("Avatar", Rays(250, Palette.Gold), Group("mask", Art("char", null, 220))).At(0, 26),
            Text("name", TypeSize.Heading, Width, 44).Ink().Pin(Anchor.Bottom)),
        Band("Detail", Width, 116,
            Text("detailLvTxt", TypeSize.Body, Width - Space.XL, 44).At(0, 22),
            Text("detailEffectTxt", TypeSize.Body, Width - Space.XL, 44).At(0, -22)),
        Group("need", Width, RowHeight,
            Row("bg", Space.L, Cost("coin", CurrencyType.Coin), Cost("crystal", CurrencyType.PromotionCrystal))),
        TextButton("promotion", "Promotion", ButtonKind.Buy, 320).Greyable(),
        CloseButton())).Blocking().PopsIn("menuBG").Hidden();

    /// <summary>
    /// The name becomes a step in the panel's path to the cost label. The figure gets a red look
    /// here, which the panel's StateLook for that cost switches.
    /// </summary>
    private static Node Cost(string name, CurrencyType currency)
    {
        var counter = CurrencyView.Template(name, currency, 230);
        // Smaller than a counter's figure, so that "Free" has room for the marks and tails of its letters.
        counter.Find("num")!.Set<Label>(label => label.FontSize = TypeSize.Body).Greyable(Palette.Red);
        return counter;
    }
}
