/*
 * Lays out the hero window as a fitted dialog with the portrait before a hall picture, the skill
 * panel and a close button.
 */
using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class RoleInfoWindow
{
    [WindowTemplate]
    private static Node Template() => Window(FittedDialog("Root", null,
        Art("charMask", "Heroes/hall", Space.DialogContent, 351, Portrait("char", 260).Pin(Anchor.Bottom, 0, 62)),
        RoleSkillPanel.Template(),
        CloseButton()));
}
