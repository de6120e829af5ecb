/*
 * Builds the node tree of the visit controls, which InitCtrl finds by path, such as
 * "Root/InfoRoot/bg/heart/lv". Names and nesting must therefore change in both places together.
 */
using static Vantor.Kit;

namespace Vantor;

public sealed partial class FavorabilityRoomWindow
{
    [WindowTemplate]
    private static Node Template() => Window(Layer("Root",
        TapCatcher("btnTouch").Sized(500, 620).At(0, -20),
        IconButton("close", "close", ButtonKind.Close, 84).Pin(Anchor.TopRight, Space.L, Space.L),
        IconButton("btnPre", "arrow_left", ButtonKind.Other, 92).Pin(Anchor.Left, Space.M, -40),
        IconButton("btnNext", "arrow_right", ButtonKind.Other, 92).Pin(Anchor.Right, Space.M, -40),
        Icon("Click", "hand", 110).At(150, -200).Bobbing(22, 0.8f),
        Bubble(),
        Group("InfoRoot", Backdrop("bg", Surfaces.Glass,
            Icon("heart", "heart", 132, Text("lv", TypeSize.Title, 84, 50).At(0, 6)).At(-240, 0),
            Caption("title", "Favorability", TypeSize.Heading, 450, 42).Aligned(Anchor.Left).At(68, 34),
            ProgressBar("percentBG", 454, 44, Palette.Red, "fill", "num").At(68, -26)).Sized(660, 170))
                .Pin(Anchor.Bottom, 0, 140)));

    /// <summary>
    /// Pivoted at the bottom, so the point that ShowDialog sets above the creature's head is the
    /// bubble's lower edge: longer text grows upward and the pop starts from there. It stays hidden
    /// until the first line is due.
    /// </summary>
    private static Node Bubble() => Column("dialog", 0,
            Text("text", TypeSize.Button, 420, 40).Ink().With(new SizeFitter { FitHeight = true }),
            Art("", "Events/bubble_tail", 48, 36).Pin(Anchor.Bottom, 0, -29).Floating())
        .Padded(Space.L).With(new Image { Sprite = Surfaces.Card }).Pivoted(Anchor.Bottom).Hidden();
}
