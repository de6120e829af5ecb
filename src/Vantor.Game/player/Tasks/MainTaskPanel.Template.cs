/*
 * Builds the quest banner. MainTaskPanel finds its controls by these names and their nesting, so
 * both must change together; it also expects a child called "hint", which no explicit name here
 * provides, so it depends on the default of RedDot. The finish sign stays hidden until the task is
 * complete.
 */
using static Vantor.Kit;

namespace Vantor;

public partial class MainTaskPanel
{
    private const float Width = 250;
    private const float Height = 128;

    /// <summary>For the right edge of the screen, over which it slides away.</summary>
    public static Node Template(string name = "MissionRoot") => Group(name, Width, Height,
        Backdrop("bg", Surfaces.Glass, Backdrop("finishSign", Surfaces.Button(ButtonKind.Confirm)).Hidden()).Blocking(),
        Backdrop("", Surfaces.Pill).Sized(Width - 12, 40).Pin(Anchor.Top, 0, 6),
        Text("title", TypeSize.Small, 130, 28).Tinted(Palette.Gold).Aligned(Anchor.Left).Pin(Anchor.TopLeft, 26, 12),
        Text("reward_num", TypeSize.Small, 56, 28).Aligned(Anchor.Right).Pin(Anchor.TopRight, 46, 12)
            .With(Art("reward_icon", null, 32).Pin(Anchor.Right, -35)),
        Text("mission", TypeSize.Small, Width - Space.L, 72).Pin(Anchor.Bottom, 0, 12),
        RedDot().Pin(Anchor.TopLeft, -5, -5))
        .Clickable();
}
