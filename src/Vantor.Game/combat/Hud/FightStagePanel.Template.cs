/*
 * Builds the panel's node tree: the stage bar, the endless banner, the dungeon line and the clock,
 * under the names and nesting that the constructor looks up by path, so renaming or moving a node
 * here means changing its path there.
 */
using static Vantor.Kit;

namespace Vantor;

public sealed partial class FightStagePanel
{
    private const float BarWidth = 340;
    private const int Stages = 5;

    /// <summary>Where the battle screens put the panel, from the top of the screen, and how tall it is.</summary>
    public const float Top = 80;

    public const float Height = 190;

    public static Node Template(string name) => Group(name, 460, Height,
        StageBar().At(0, 20),
        DungeonLine.Template("DungeonPercent").Hidden(),
        Layer("Endless",
            Text("txtTitle", TypeSize.Heading, 420, 42).At(0, 76),
            Btn("btnEndless", ButtonKind.Other, 250, 62,
                Art("", "UI/Window/bossIcon", 54).At(-92, 6).Pulsing(),
                Caption("txt", "Challenge", TypeSize.Body, 160, 40).At(26, ButtonLift)).At(0, 23)).Hidden(),
        Group("LimitTime", 248, 30,
            ProgressBar("bg", 150, 20, Palette.Blue).At(-18, 0),
            Icon("", "clock", 34).At(-104, 0),
            Text("time", TypeSize.Small, 72, 30).At(96, 0)).At(0, -70).Hidden());

    /// <summary>
    /// Centres each dot half a stageOffset short of where the fill ends for its stage, so a
    /// finished fill covers it. Stage 1 ends at 0.075, which gives (0.075 - 0.5 - 0.0375) * 340 =
    /// -157.25; stage 3 lands on 0.
    /// </summary>
    private static Node StageBar() => ProgressBar("stagePercent", BarWidth, 24, Palette.Gold, "percent").With(
        Text("level", TypeSize.Heading + 2, 420, 46).At(0, 44),
        Group("group", Enumerable.Range(1, Stages).Select(stage =>
            Backdrop("", Surfaces.Medal).Sized(28, 28).At((GetPercent(stage, Stages) - 0.5f - (stageOffset / 2)) * BarWidth, 0))),
        Backdrop("boss", Surfaces.Medal, Art("", "UI/Window/bossIcon", 46).At(0, 2)).Sized(52, 52).At((BarWidth / 2) - 10, 0));
}
