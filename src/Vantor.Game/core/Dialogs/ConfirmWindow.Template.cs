/*
 * Lays out a single dialog that serves plain questions and all the advertisement offers, so it
 * holds every picture, amount and button at once. The window code finds these nodes by name and
 * switches them on or off for each question.
 */
using static Vantor.Kit;

namespace Vantor;

public sealed partial class ConfirmWindow
{
    private const float ButtonWidth = 288;
    private const float ButtonHeight = 104;
    /// <summary>
    /// Used both as the left padding of the reward row and as the distance the icons are pinned
    /// outside their label, so the two stay in step.
    /// </summary>
    private const float IconRoom = 56;

    /// <summary>Puts each amount of the coin chest above the button that takes it.</summary>
    private const float AmountGap = 200;

    [WindowTemplate]
    private static Node Template() => Window(
        Layer("Root",
            FittedDialog("menuBG", null,
                DialogText("detail", TypeSize.Button, 170, leastHeight: 130),
                Backdrop("IconBG", Surfaces.Well,
                    Backdrop("", Surfaces.Disc).Sized(200, 200).Tinted(Palette.Gold.WithAlpha(0.45f)).Pulsing(),
                    Icon("chest", "chest", 170),
                    Art("skillCD", BlessWindow.IconOf(BlessType.SkillCD), 170).Hidden(),
                    Icon("", "sparkle", 52).At(-140, 50).Pulsing(0.3f),
                    Icon("", "sparkle", 38).At(135, -40).Pulsing(0.3f, seconds: 1.4f)).Sized(Space.DialogContent, 240),
                Row("Reward", AmountGap,
                    Amount("num_little", Art("", "Items/Currency/Coin", 48)),
                    Amount("num", Art("imgIcon", null, 48), Icon("Buff_cd", "clock", 48)))
                    .Sized(Space.DialogContent, 56).Padded(new Edges(IconRoom, 0, 0, 0)),
                Row("btnBottom", Space.L,
                    TextButton("cancelBtn", "Cancel", ButtonKind.Close, ButtonWidth, ButtonHeight),
                    TextButton("getLittleBtn", "Get", ButtonKind.Confirm, ButtonWidth, ButtonHeight),
                    Btn("getBtn", ButtonKind.Other, ButtonWidth, ButtonHeight,
                        Row("layout", Space.M,
                            ADIconProxy.Badge(56),
                            TwoLineLabel("name"))
                            .At(0, ButtonLift))))));

    private static Node TwoLineLabel(string name)
    {
        var label = FittedText(name, TypeSize.Button, 190);
        // The get button of the coin chest adds a second line with the multiplier, so the label is
        // given twice its one-line height.
        label.Size = label.Size with { Y = 2 * label.Size.Y };
        return label;
    }

    /// <summary>
    /// Icons of one amount are pinned to the same spot and would overlap, so at most one may be
    /// active; Ask picks between imgIcon and Buff_cd.
    /// </summary>
    private static Node Amount(string name, params IEnumerable<Node> icons) =>
        FittedText(name, TypeSize.Heading, 2 * AmountGap).Ink(Palette.OrangeInk)
            .With(icons.Select(icon => icon.Pin(Anchor.Left, -IconRoom)));
}
