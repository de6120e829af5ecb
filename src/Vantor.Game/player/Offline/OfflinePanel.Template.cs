/*
 * Builds the node tree that OfflinePanel.InitCtrl searches by path: a "Normal" page with the
 * earnings and an "Extra" page with the advertisement bonus. The bonus page starts hidden and is
 * shown by OnBonusClick. Node names are therefore fixed by those paths, while the keys beside them
 * are captions.
 */
using static Vantor.Kit;

namespace Vantor;

public partial class OfflinePanel
{
    /// <summary>
    /// Two buttons and the Space.M gap between them fill the dialog's width exactly.
    /// </summary>
    private const float ButtonWidth = (Space.DialogContent - Space.M) / 2;
    private const float ButtonHeight = 92;

    /// <summary>The "Root" of an offline window: both of its pages, with or without a list of items under the coins.</summary>
    public static Node Template(bool withItems) => Layer("Root", NormalPage(withItems), BonusPage(withItems).Hidden());

    /// <summary>
    /// The bonus button and the "bonusCD" clock share the left place, and RefreshBonusCD shows one
    /// of them at a time.
    /// </summary>
    private static Node NormalPage(bool withItems) => Layer("Normal", FittedDialog("menuBG", "Offline Rewards",
    [
        Art("", "Offline/camp", Space.DialogContent, 190),
        Text("time", TypeSize.Button, Space.DialogContent, 40).Ink(),
        Column("DetailRoot", Space.S,
            Fact("revenueBG", "Income", Text("num", TypeSize.Body, 250, 40).Ink().Aligned(Anchor.Right)),
            Coins("Earned")),
        .. Items(withItems),
        Group("btnBottom", Space.DialogContent, ButtonHeight,
            ADButton("Bonus", ButtonWidth).Pin(Anchor.Left),
            Backdrop("bonusCD", Surfaces.Button(ButtonKind.Disabled),
                Icon("", "clock", 44).At(-64, ButtonLift),
                Text("txt", TypeSize.Button, 120, 40).At(24, ButtonLift))
                .Sized(ButtonWidth, ButtonHeight).Pin(Anchor.Left).Hidden(),
            TextButton("getBtn", "Claim", ButtonKind.Confirm, ButtonWidth).Pin(Anchor.Right)),
    ]));

    private static Node BonusPage(bool withItems) => Solid("Extra", Palette.Dim, FittedDialog("menuBG", "Bonus",
    [
        Icon("", "gift", 190),
        Caption("", "Watch an ad for 6 more hours of rewards", TypeSize.Heading, Space.DialogContent, 122).Ink(),
        Column("DetailRoot", Space.S, Coins("Bonus")),
        .. Items(withItems),
        ADButton("Claim", 340),
        CloseButton(),
    ])).Blocking();

    private static Node Fact(string name, string key, Node value) => Backdrop(name, Surfaces.Strip,
        Caption("", key, TypeSize.Body, 260, 40).Ink(Palette.SoftInk).Aligned(Anchor.Left).Pin(Anchor.Left, Space.L),
        value.Pin(Anchor.Right, Space.L))
        .Sized(Space.DialogContent, 58);

    private static Node Coins(string key)
    {
        // The coin is 44 wide and ends 50 beyond the amount's right edge, which leaves a gap of 6.
        var amount = Text("num", TypeSize.Heading, 200, 44).Ink(Palette.OrangeInk).Aligned(Anchor.Right);
        var fact = Fact("rewardBG", key, amount.With(Art("coin", null, 44).Pin(Anchor.Right, -50)));
        // Must follow Fact, which pins the amount at Space.L. The extra 50 makes room for the
        // coin.
        amount.Pin(Anchor.Right, Space.M + 50);
        return fact;
    }

    /// <summary>
    /// Without items the array is empty and the spread adds no node, so "preview" does not exist.
    /// </summary>
    private static Node[] Items(bool withItems) =>
        withItems ? [RewardItemListPanel.Template("preview", Space.DialogContent, 264, ItemCell.Reward(size: 112))] : [];

    /// <summary>
    /// The caption gets what the icon and spacing leave: a width of 340 gives it 250.
    /// </summary>
    private static Node ADButton(string key, float width) => Btn("extraBtn", ButtonKind.Other, width, ButtonHeight,
        Row("", Space.S, Icon("", "ad", 48), FittedCaption("", key, TypeSize.Button, width - 90)).At(0, ButtonLift));
}
