using static Vantor.Kit;

namespace Vantor;

public sealed partial class DialogWindow
{
    private const float BoxWidth = 676;
    private const float BoxHeight = 180;
    private const float PortraitSize = 270;
    private const float ArrowSize = 38;

    /// <summary>How far left of the middle a speaker stands. Mirroring about the middle takes it to the right.</summary>
    private const float PortraitOffset = 200;

    /// <summary>
    /// The two heights of the box's top edge: it takes whichever leaves the spotlight free. The high one puts the box, with
    /// Skip below it, between a window's title and the names and headings beneath, and leaves the speaker's head on the
    /// screen.
    /// </summary>
    private const float LowPlace = -320;

    private const float HighPlace = 403;

    /// <summary>What the window covers above and below that edge, with room for the spotlight's hand.</summary>
    private const float ReachUp = PortraitSize + Space.XL;

    private const float ReachDown = BoxHeight + (2 * Space.XL);

    [WindowTemplate]
    private static Node Template() => Window(Group("Root",
        Solid("BG", Palette.Dim).Sized(Screen.ReferenceWidth, 2 * Screen.ReferenceHeight).Blocking(),
        Portrait("charGuide", "guide", "alarmed", "earnest", "glad"),
        Group("minerGuide", Portrait("minerGuide", "miner", "amazed", "glad")),
        Group("fade", Panel("dialog", Surfaces.Frame, BoxWidth, BoxHeight,
            Backdrop("", Surfaces.Paper).Fill(14),
            Text("Text", TypeSize.Button, BoxWidth - 84, BoxHeight - 66).Ink().Aligned(Anchor.Left).At(0, 6),
            Group("arrow", ArrowSize, ArrowSize, Icon("", "arrow_down", ArrowSize).Bobbing(8, seconds: 0.9f)).Pin(Anchor.Bottom, 0, -8),
            SkipButton().Pin(Anchor.BottomRight, Space.L, -10)).At(0, -BoxHeight / 2))));

    /// <summary>Lower than a text button, so that it hangs no further below the box, with a caption of the same size.</summary>
    private static Node SkipButton() => Btn("Skip", ButtonKind.Other, 220, 56,
        Caption("name", "Skip", TypeSize.Body, 220 - Space.L, 56 - Space.M).At(0, ButtonLift));

    /// <summary>A speaker standing behind the box, with its faces as its children.</summary>
    private static Node Portrait(string name, string speaker, params string[] faces) =>
        Art(name, $"Guide/{speaker}", PortraitSize, faces.Select(face => Art(face, $"Guide/{speaker}_{face}", PortraitSize)))
            .Pivoted(new Vector2(0.5f + (PortraitOffset / PortraitSize), 0)).At(0, -Space.L).Bobbing(5, seconds: 2);
}
