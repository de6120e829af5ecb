using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class RelicCollectionWindow
{
    /// <summary>
    /// At rest the list ends between two relics: below the two groups' headings, three relics of the first group and two of
    /// the second, so that its edge cuts no relic's text. It ends after its last whole row when groups fold. So tall, the
    /// window stands a little above the middle, to cover the stage bar whole rather than cut it.
    /// </summary>
    private const float ListHeight = (2 * (HeadingHeight + Space.S)) + (5 * (CellHeight + Space.S)) - (Space.S / 2);

    private const float Raised = 12;
    private const float HeadingHeight = 72;
    private const float CellHeight = 148;
    private const float Height = ListHeight + ContentTop + ContentBottom;
    private const float Width = 616;

    [WindowTemplate]
    private static Node Template() => Window(Group("Root", Dialog("Collection", "Collection", Height,
        ScrollList("Scroll View", Width, ListHeight,
            new ColumnLayout { Spacing = Space.S, Alignment = Anchor.Top },
            Btn("TypeTitle", ButtonKind.Menu, Width, HeadingHeight,
                Text("title", TypeSize.Button, 420, 44).Aligned(Anchor.Left).Pin(Anchor.Left, 84, ButtonLift)
                    .With(Art("icon", null, 48).Pin(Anchor.Left, -60)),
                Icon("Arrow", "arrow_down", 40).Pin(Anchor.Right, Space.L, ButtonLift)).Hidden(),
            Column("ListView", Space.S).Hidden(),
            Cell()).With(new WholeRows()).Pin(Anchor.Top, 0, ContentTop))).At(0, Raised));

    private static Node Cell() => Band("collect_Relic", Width - Space.L, CellHeight,
        RankFrame("Relic_preview", 116,
            Art("icon", null, 90),
            LockCover("lock", 40).Tinted(Palette.Dim.WithAlpha(0.55f)),
            ItemCell.EquippedMark("EquipSign")).Tinted(Palette.Gold).Pin(Anchor.Left, Space.M),
        Text("name", TypeSize.Body, 430, 34).Tinted(Palette.Gold).Aligned(Anchor.Left).Pin(Anchor.TopRight, Space.M, 12),
        LinkText("detailTxt", TypeSize.Small, 430, 88).Aligned(Anchor.TopLeft).Pin(Anchor.BottomRight, Space.M, 12));
}
