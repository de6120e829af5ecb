using static Vantor.Kit;

namespace Vantor;

public sealed partial class DialogWindow
{
    private const float BoxWidth = 676;
    private const float BoxHeight = 180;
    private const float ArrowSize = 38;

    /// <summary>The middle of the box, below the top edge that the window is placed by.</summary>
    private const float BoxMiddle = -BoxHeight / 2;

    /// <summary>Skip hangs from the box's lower corner on the side away from the speaker.</summary>
    private const float SkipInset = Space.L;

    private const float SkipDrop = -10;

    /// <summary>The paper's inset in the box's frame.</summary>
    private const float PaperMargin = 14;

    /// <summary>
    /// The speaker stands in the box, at its left end (mirrored, its right), on the paper's lower edge, and reaches up to
    /// the box's top: so she hides nothing that the box itself leaves to be read.
    /// </summary>
    private const float PortraitSize = BoxHeight - PaperMargin;

    /// <summary>How far left of the middle a speaker stands. Mirroring about the middle takes it to the right.</summary>
    private const float PortraitOffset = (BoxWidth / 2) - PaperMargin - (PortraitSize / 2) + Space.S;

    /// <summary>The line keeps to the part of the paper that the speaker leaves, shifted off her side by this much.</summary>
    private const float TextShift = (PortraitSize - Space.L) / 2;

    /// <summary>
    /// The two heights of the box's top edge: it takes whichever leaves the spotlight free. The high one puts the box, with
    /// Skip below it, between a window's title and the names and headings beneath.
    /// </summary>
    private const float LowPlace = -320;

    private const float HighPlace = 403;

    /// <summary>
    /// How far the box may go, where neither of its two heights will do: down to the bottom bar, with Skip, and up to the
    /// counters along the top of the screen, where the pill of a failing save sits too.
    /// </summary>
    private const float LowestPlace = -(Screen.ReferenceHeight / 2) + Space.BottomBar + BoxHeight + Space.XL;

    private const float HighestPlace = (Screen.ReferenceHeight / 2) - CountersRow;

    /// <summary>The counters at the top of the screen, with their margins.</summary>
    private const float CountersRow = 100;

    /// <summary>What the window covers above and below that edge, with room for the spotlight's hand.</summary>
    private const float ReachUp = 3 * Space.XL;

    private const float ReachDown = BoxHeight + (2 * Space.XL);

    [WindowTemplate]
    private static Node Template() => Window(Group("Root",
        Solid("BG", Palette.Dim).Sized(Screen.ReferenceWidth, 2 * Screen.ReferenceHeight).Blocking(),
        Group("fade", Panel("dialog", Surfaces.Frame, BoxWidth, BoxHeight,
            Backdrop("", Surfaces.Paper).Fill(PaperMargin),
            Text("Text", TypeSize.Button, BoxWidth - 84 - PortraitSize + Space.L, BoxHeight - 72).Ink()
                .Aligned(Anchor.Left).At(TextShift, 12),
            Group("arrow", ArrowSize, ArrowSize, Icon("", "arrow_down", ArrowSize).Bobbing(8, seconds: 0.9f)).Pin(Anchor.Bottom, 0, -8),
            SkipButton().Pin(Anchor.BottomRight, SkipInset, SkipDrop)).At(0, BoxMiddle)),
        Portrait("charGuide", "guide", "alarmed", "earnest", "glad"),
        Group("minerGuide", Portrait("minerGuide", "miner", "amazed", "glad"))));

    /// <summary>Lower than a text button, so that it hangs no further below the box, with a caption of the same size.</summary>
    private static Node SkipButton() => Btn("Skip", ButtonKind.Other, 220, 56,
        Caption("name", "Skip", TypeSize.Body, 220 - Space.L, 56 - Space.M).At(0, ButtonLift));

    /// <summary>A speaker standing in the box, in front of its paper, with its faces as its children.</summary>
    private static Node Portrait(string name, string speaker, params string[] faces) =>
        Art(name, $"Guide/{speaker}", PortraitSize, faces.Select(face => Art(face, $"Guide/{speaker}_{face}", PortraitSize)))
            .Pivoted(new Vector2(0.5f + (PortraitOffset / PortraitSize), 0)).At(0, PaperMargin - BoxHeight);
}
