/*
 * Lays out the dialog of element bonuses, with one entry per element in a scrolling list. Entries
 * follow the order of the TraitGroupType values, which the window relies on when it binds views to
 * them. TraitGroupUIView finds the parts of an entry by the names given here.
 */
using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class TraitGroupEffectWindow
{
    private const float Height = 1100;
    private const float Width = 616;
    private const float EntryHeight = 186;
    private const float LinesWidth = 450;

    [WindowTemplate]
    private static Node Template() => Window(Group("Root", Dialog("Trait_buff", "Element bonuses", Height,
        Layer("InfoRoot", Layer("GroupRoot", ScrollList(
            "Scroll View",
            Width,
            Height - ContentTop - ContentBottom,
            new ColumnLayout { Spacing = Space.S, Alignment = Anchor.Top },
            Enum.GetValues<TraitGroupType>().Select(Entry)).Pin(Anchor.Top, 0, ContentTop))))));

    /// <summary>
    /// The lines start at 60, which leaves 126 of the 186 below them: room for three lines of 34
    /// with gaps of 2, or 106.
    /// </summary>
    private static Node Entry(TraitGroupType element) => Band(element.ToString(), Width, EntryHeight,
        Medal("rankBG_inactive", Palette.Frame),
        Medal("rankBG_active", Palette.Gold),
        Art("", null, 76).Set<Image>(icon => icon.ShowElement(element)).Pin(Anchor.Left, 36, 18),
        Text("lv", TypeSize.Body, 108, 32).Pin(Anchor.Left, 20, -56),
        Text("name", TypeSize.Button, LinesWidth, 40).Aligned(Anchor.Left).Pin(Anchor.TopRight, Space.M, 14),
        Column("detailRoot", 2,
            Text("detail", TypeSize.Body, LinesWidth, 34).Ink(Palette.Green).Greyable(Palette.Grey).Aligned(Anchor.Left))
            .Pin(Anchor.TopRight, Space.M, 60));

    /// <summary>
    /// Both medals take the same place, and the view shows one of them at a time.
    /// </summary>
    private static Node Medal(string name, Color colour) =>
        Backdrop(name, Surfaces.Medal).Tinted(colour).Sized(108, 108).Pin(Anchor.Left, 20, 18);
}
