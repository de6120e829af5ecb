using static Vantor.Kit;

namespace Vantor;

public sealed partial class EquipWindow
{
    /// <summary>The most that the gear list may take; it shows whole rows, so that its edges cut no cell.</summary>
    private const float ListRoom = 440;

    [WindowTemplate]
    private static Node Template() => Window(Layer("Root", FittedDialog("menuBG", null,
        BaseItemInfoPanel.Template("DetailRoot", EquipDetailPanel.Rows()),
        RewardItemListPanel.Template(
            "preview",
            Space.DialogContent,
            RewardItemListPanel.WholeRows(ListRoom, ItemCell.Size, ItemCell.BarRoom).Height,
            ItemCell.Collectible("Equipment")),
        ItemsFooter.Template(Space.DialogContent),
        CloseButton()).OnBottomBar()));
}
