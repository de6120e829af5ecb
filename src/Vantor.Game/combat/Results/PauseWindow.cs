using static Vantor.Kit;

namespace Vantor;

/// <summary>A notice that the game is paused. It has no behaviour of its own.</summary>
public sealed class PauseWindow : BaseWindowWrapper<PauseWindow>
{
    [WindowTemplate]
    private static Node Template() =>
        Window(Art("Root", "Fx/ribbon", 620, 150, Caption("title", "Paused", TypeSize.Banner, 400, 84).At(0, 14)));
}
