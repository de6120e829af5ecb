/*
 * Builds the node tree of the loading screen: Template stands the figures, progress bar and texts
 * on the backdrop that Scenery makes, and InitCtrl then fetches the bar and texts from that tree.
 */
using static Vantor.Kit;

namespace Vantor;

public sealed partial class LoadingWindow
{
    /// <summary>The landscape with the game's name over it.</summary>
    public static Node Scenery(string name, params IEnumerable<Node> children) => Solid(name, Palette.Trough,
        Art("", "Loading/backdrop", Screen.ReferenceWidth, Screen.ReferenceHeight),
        Art("", "Loading/title", 650, 260).At(0, 450).Bobbing(8, seconds: 3)).With(children);

    /// <summary>
    /// InitCtrl finds its controls by path, such as "BG/Slider/percent", so a name or nesting
    /// changed here must change there too.
    /// </summary>
    [WindowTemplate]
    private static Node Template() => Window(
        Scenery("BG",
            Art("", "Items/Role/10102", 170).At(235, 170).Turned(10).Bobbing(18),
            Figure("Enemy/WolfGirl/wolfgirl_4_idle", 190, 0, -206),
            Figure("Enemy/Deer/deer_1_idle", 170, -180, -252),
            Figure("Enemy/Goat/goat_1_idle", 170, 200, -272),
            Figure("Role/10001", 256, 0, -480),
            ProgressBar("Slider", 600, 44, Palette.Gold, label: "percent").Pin(Anchor.Bottom, 0, 104),
            Text("txtDesc", TypeSize.Body, 600, 36).Pin(Anchor.Bottom, 0, 58),
            Text("txtVersion", TypeSize.Small, 240, 30).Aligned(Anchor.Right).Pin(Anchor.BottomRight, Space.M, Space.M)
                .Tinted(Palette.Lilac)).Blocking());

    /// <summary>
    /// The pivot is at the bottom edge, so feet places the base whatever the size: 190 and 170
    /// units tall can share one ground line.
    /// </summary>
    private static Node Figure(string path, float size, float x, float feet) =>
        Art("", path, size).Pivoted(Anchor.Bottom).At(x, feet).Breathing();
}
