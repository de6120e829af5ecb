/*
 * Builds the toast's node tree and its two clips; names and nesting here must match the paths that
 * InitCtrl looks up, such as Root/imgBG/txtTitle.
 */
using static Vantor.Kit;

namespace Vantor;

public sealed partial class QZMsgTipWindow
{
    private const float Width = 660;
    private const float Height = 104;
    private const float Rise = 220;
    private const float EnterTime = 0.2f;

    [WindowTemplate]
    private static Node Template() => Window(
        Group("Root", Width, Height,
            Backdrop("imgBG", Surfaces.Pill,
                Icon("", "info", 52).Pin(Anchor.Left, Space.L),
                Text("txtTitle", TypeSize.Button, 540, Height - Space.L).At(28, 0))
                .With(new FadeGroup())
                .With(new Animator { Clips = [Entering(), Leaving()] }),
            TapCatcher("btnClose")).At(0, Rise));

    private static AnimationClip Entering() =>
        new("enter", EnterTime, new Track("", Channel.Scale, (0, 0.7f), (EnterTime, 1, Ease.OutBack)));

    /// <summary>
    /// Moves by Space.XL and fades from 1 to 0 over LeaveTime, the same 0.5 s that OnFrame waits
    /// before CloseWindow, so changing that constant keeps both in step.
    /// </summary>
    private static AnimationClip Leaving() => new(
        "leave",
        LeaveTime,
        new Track("", Channel.Y, (0, 0), (LeaveTime, Space.XL)),
        new Track("", Channel.Alpha, (0, 1), (LeaveTime, 0)))
    {
        Cue = CloseTrigger,
        Holds = true,
    };
}
