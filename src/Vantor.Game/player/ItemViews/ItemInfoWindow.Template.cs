/*
 * Builds the window from one shared panel that holds the four detail panels, and a close button,
 * along the path of names that InitCtrl looks up.
 */
using static Vantor.Kit;

namespace Vantor;

public partial class ItemInfoWindow
{
    [WindowTemplate]
    private static Node Template() => Window(Group("Root", FittedDialog("menuBG", null,
        BaseItemInfoPanel.Template("DetailRoot",
            EquipDetailPanel.Template(),
            SkillDetailPanel.Template(),
            PartnerDetailPanel.Template(),
            RelicDetailPanel.Template()),
        Layer("Bottom", CloseButton()).Floating())));
}
