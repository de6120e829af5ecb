/*
 * Builds the node tree of the pass window: the banner with the clock, the two column captions, the
 * chapter list between two rules, and the purchase area. Node names are a contract, since the
 * window and its row and cell views find their controls by path; a renamed or moved node breaks
 * those lookups. Nodes with an empty name are decoration that no code looks up. Chapter is the
 * pattern row from which the window makes its list.
 */
using static Vantor.EventsKit;
using static Vantor.Kit;

namespace Vantor;

public sealed partial class EventsPassWindow
{
    /// <summary>
    /// Sizes the row and the list, and also converts a chapter number into a scroll offset when the
    /// window opens, so all three change together.
    /// </summary>
    private const float RowHeight = 160;

    /// <summary>The list shows four whole chapters, so that its edge cuts none of their texts.</summary>
    private const int ChaptersShown = 4;
    /// <summary>
    /// Both column offsets serve the captions and the reward cells, which keeps each heading over
    /// its cells. The columns are 142 apart and a cell is 124 wide, which leaves a gap of 18.
    /// </summary>
    private const float FreeColumn = 106;
    private const float PaidColumn = 248;

    [WindowTemplate]
    private static Node Template() => Window(Page("Root", 1130,
        Title("title", "Event Pass"),
        Layer("Root",
            Art("top", "Events/festival", PageContent, 170,
                Backdrop("time", Surfaces.Pill,
                    Icon("", "clock", 52).Pin(Anchor.Left, Space.XS),
                    Text("num", TypeSize.Button, 160, 36).At(24, 0)).Sized(240, 58).Pin(Anchor.BottomLeft, Space.L, Space.L))
                .Pin(Anchor.Top, 0, Space.M),
            Caption("", "Free", TypeSize.Body, 132, 32).Ink(Palette.SoftInk).Pin(Anchor.Top, FreeColumn, 194),
            Caption("", "Premium", TypeSize.Body, 132, 32).Ink(Palette.OrangeInk).Pin(Anchor.Top, PaidColumn, 194),
            ScrollList("Scroll View", PageContent, ChaptersShown * RowHeight, new ColumnLayout(), Chapter()).Pin(Anchor.Top, 0, 228),
            Rule().Pin(Anchor.Top, 0, 226),
            Rule().Pin(Anchor.Top, 0, 226 + (ChaptersShown * RowHeight)),
            Group("bottom",
                Row("", Space.S,
                    Icon("", "crown", 52),
                    FittedCaption("", "Premium pass active", TypeSize.Body, 320).Ink(Palette.GreenInk)),
                PriceButton("btnIAP", "Unlock Premium", "UI/Icon/crown", 440)).Pin(Anchor.Bottom, 0, 70))
            .Fill(PaperMargins)));

    private static Node Rule() => Solid("", Palette.Well).Sized(PageContent + Space.M, Space.XS);

    private static Node Chapter() => Group("passRoot", PageContent, RowHeight,
        Layer("BG", Backdrop("inactive", Surfaces.Strip), Backdrop("active", Surfaces.Tile).Tinted(Color.Rgb(0xFFE08A)))
            .Fill(58, 4, 0, 4),
        Group("left", Milestone()).At(-304, 0),
        Group("percentBG", 270, RowHeight,
            Text("title", TypeSize.Button, 270, 40).Ink().Aligned(Anchor.Left).At(0, 44),
            Text("lv", TypeSize.Small, 270, 28).Ink(Palette.SoftInk).Aligned(Anchor.Left).At(0, 8),
            ProgressBar("active", 270, 36, Palette.Green, "percent", "txt").At(0, -38),
            Backdrop("inactive", Surfaces.Well).Sized(270, 36).At(0, -38)).At(-116, 0),
        Reward("freeReward", 3).At(FreeColumn, 0),
        Reward("iapReward", 5).At(PaidColumn, 0),
        Backdrop("lockMask", Surfaces.Rounded).Tinted(Palette.Frame.WithAlpha(0.22f)).Fill(58, 4, 0, 4),
        Icon("lockTop", "lock", 44).At(-116, -36));

    // The lit flag is drawn over the unlit one, and the current chapter shows both.
    private static Node Milestone() => Solid("percentBG", Palette.Well,
        Solid("percent", Palette.Gold).Set<Image>(line => line.FillMode = FillMode.TopToBottom),
        Backdrop("inactive", Surfaces.Medal).Tinted(Palette.Grey).Sized(32, 32),
        Backdrop("active", Surfaces.Medal, Icon("", "flag", 32)).Tinted(Palette.Gold).Sized(50, 50)).Sized(14, RowHeight);

    /// <summary>
    /// The cell view takes a Button from the root and both an Image and an Animator from "item", so
    /// these nodes must keep those components. The amount is a child of the item and is found as
    /// "item/num".
    /// </summary>
    private static Node Reward(string name, int rank) => Group(name, 124, 124,
        Layer("BG",
            Backdrop("", Surfaces.Rank(rank)).Greyable(Color.Rgb(0xC4BED2)),
            SelectionRing("selected"),
            Icon("lock", "lock", 36).Pin(Anchor.TopRight, -6, -8),
            Icon("ad", "ad", 42).Pin(Anchor.TopLeft, -8, -10)),
        Art("item", null, 80, Text("num", TypeSize.Body, 112, 30).At(0, -42)).At(0, Space.S).Pulsing(),
        Backdrop("received", Surfaces.Rounded, Icon("", "check", 64)).Tinted(Palette.Dim.WithAlpha(0.5f))).Clickable();
}
