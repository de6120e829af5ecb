/*
 * Builds the gallery: a scrolling grid of race tabs above a scrolling list of cards, with ordinary
 * creatures two to a row and bosses at full width. Both card kinds come from Card, so the paths
 * that FavorabilityView looks up fit either one. Tab and card node names must stay in step with
 * the view classes that search for them.
 */
using static Vantor.Kit;

namespace Vantor;

public sealed partial class FavorabilityWindow
{
    /// <summary>
    /// Two cards and the gap of 12 take 294 + 12 + 294 = 600 across.
    /// </summary>
    private static readonly Vector2 CardSize = new(294, 250);
    private static readonly Vector2 BossCardSize = new(Space.DialogContent, 318);

    /// <summary>
    /// Both lists are named "Scroll View"; the one for the tabs sits inside RaceBtns, and only that
    /// tells their paths apart.
    /// </summary>
    [WindowTemplate]
    private static Node Template() => Window(Dialog("Root", "Gallery", 1136,
        Group("RaceBtns", ScrollList("Scroll View", 612, 150, GridOf(4, new Vector2(144, 64), Space.S), RaceButton())
            .Set<ScrollView>(tabs => tabs.Content!.Padded(new Edges(0, Space.S, 0, 0)))).Pin(Anchor.Top, 0, 168),
        ScrollList("Scroll View", Space.DialogContent, 846, new ColumnLayout { Spacing = 12, Alignment = Anchor.Top },
            Grid("Normal", 2, CardSize, 12, Card("Favorability", CardSize, "Events/glade_card", 0.68f)),
            Column("Special", 12, Card("Favorability_Boss", BossCardSize, "Events/glade_wide", 0.92f)
                .With(Art("", "Items/Favorability/CatchBall", 72).Pin(Anchor.TopRight, 14, 10)))).Pin(Anchor.Bottom, 0, 34)).OnBottomBar());

    /// <summary>
    /// FavorabilityBtnView finds "btn/name" and "hint" below this cell.
    /// </summary>
    private static Node RaceButton() => Group("pageBtn", 144, 64,
        Btn("btn", ButtonKind.Other, 144, 64, Text("name", TypeSize.Body, 126, 40).At(0, ButtonLift)).AsTab(),
        RedDot());

    private static Node Card(string name, Vector2 size, string scenery, float portraitScale)
    {
        // The scenery leaves 56 of the height for the bar below it: 250 gives 194, and a boss
        // card's 318 gives 262.
        var picture = new Vector2(size.X - Space.M, size.Y - 56);
        // Clickable goes on the outer panel because FavorabilityView takes the Button from the
        // cell itself. The condition strip is a sibling of Active, not a child, as its path there
        // expects.
        return Panel(name, Surfaces.Bar, size.X, size.Y,
            Layer("Active",
                Backdrop("", SpriteAt(scenery)!).Sized(picture.X, picture.Y).Pin(Anchor.Top, 0, Space.S),
                Group("charMask", Art("char", null, 256)).Scaled(portraitScale).Pin(Anchor.Bottom, 0, 58),
                Backdrop("lvBG", Surfaces.Pill, Text("lv", TypeSize.Small, 64, 28)).Sized(96, 44).Pin(Anchor.TopLeft, 10, 10),
                PiecesBar.Template(picture.X, 34, Icon("up", "arrow_up", 42).Pin(Anchor.Left, -Space.XS))
                    .Pin(Anchor.Bottom, 0, 9),
                Icon("lock", "lock", 52).At(0, 30),
                EventsKit.NewSign("NewSign").Pin(Anchor.BottomRight, Space.S, 56)),
            Backdrop("conditionBG", Surfaces.Glass, Text("txtCondition", TypeSize.Small, size.X - 40, 36))
                .Sized(size.X - Space.L, 46).Pin(Anchor.Bottom, 0, 52)).Clickable();
    }
}
