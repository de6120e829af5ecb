/*
 * Lays out the popup for a new relic and lets its picture, name and description pop in one after
 * another, at 0.1, 0.35 and 0.45.
 */
using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class RelicNewWindow
{
    /// <summary>
    /// Offsets are absolute, so a taller part means moving those below: the name ends at 452 + 56 =
    /// 508, above the band at 526.
    /// </summary>
    [WindowTemplate]
    private static Node Template() => Window(DialogFrame("Root", 880,
        Title("", "New relic!"),
        Showcase("", 330).Pin(Anchor.Top, 0, ContentTop + Space.S),
        Group("Relic", 330, 330, Art("icon", null, 240).Bobbing(12)).Pin(Anchor.Top, 0, ContentTop + Space.M),
        Text("txtName", TypeSize.Title, Space.DialogContent, 56).Ink().Pin(Anchor.Top, 0, 452),
        Band("detailBG", Space.DialogContent, 200, LinkText("detailTxt", TypeSize.Button, Space.DialogContent - Space.XL, 176))
            .Pin(Anchor.Top, 0, 526),
        TextButton("btnClose", "OK", ButtonKind.Confirm).Pin(Anchor.Bottom, 0, ContentBottom + Space.S))
        .OnBottomBar().PopsIn("Relic", 0.1f, 0.35f).PopsIn("txtName", 0.35f).PopsIn("detailBG", 0.45f));
}
