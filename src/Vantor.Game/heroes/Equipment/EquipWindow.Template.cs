using static Vantor.Kit;

namespace Vantor;

public sealed partial class EquipWindow
{
    private const float ListHeight = 440;

    [WindowTemplate]
    private static Node Template() => Window(Layer("Root", FittedDialog("menuBG", null,
        BaseItemInfoPanel.Template("DetailRoot", EquipDetailPanel.Rows()),
        RewardItemListPanel.Template("preview", Space.DialogContent, ListHeight, ItemCell.Collectible("Equipment")),
        ItemsFooter.Template(Space.DialogContent),
        CloseButton()).OnBottomBar()));
}
