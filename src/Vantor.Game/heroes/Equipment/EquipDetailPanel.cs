/*
 * Writes the chosen item's owned and equipped effects into two bands and shows the gap to a second
 * item, itemInfo, as a gain or a loss. EquipWindow supplies the worn item through SetData and the
 * chosen one through SelectData.
 */
namespace Vantor;

/// <summary>The two effects of a piece of equipment, and how its equipped effect compares with another's.</summary>
public sealed partial class EquipDetailPanel(Node itemGO) : BaseItemDetailPanel(itemGO)
{
    private readonly Label txtOwnedEffect = Util.GetChildControl<Label>(itemGO, "OwnedEffect/value");
    private readonly Label txtEquippedEffect = Util.GetChildControl<Label>(itemGO, "EquippedEffect/value");
    private readonly Label txtAdd = Util.GetChildControl<Label>(itemGO, "EquippedEffect/add");
    private readonly Label txtReduce = Util.GetChildControl<Label>(itemGO, "EquippedEffect/reduce");

    public override void Refresh()
    {
        if (selectInfo is not { } item)
        {
            return;
        }

        // Here -1 means the item's own level.
        double equipped = item.GetEquipEffect(-1, false);
        Util.SetNormalText(txtOwnedEffect, EffectText.StatBonus(item.GetEffectType(), item.GetOwnEffect(-1)));
        Util.SetNormalText(txtEquippedEffect, EffectText.StatBonus(item.GetEffectType(), equipped));

        // With no item to compare against, the fallback makes the difference 0 and hides both
        // labels. An item at 0.5 against one at 0.3 gives 0.2 and shows the gain.
        double difference = equipped - (itemInfo?.GetEquipEffect(-1, false) ?? equipped);
        string amount = EffectText.ShortPercent(Math.Abs(difference));
        txtAdd.Text = $"+{amount}";
        txtAdd.Node.Active = difference > 0;
        txtReduce.Text = $"-{amount}";
        // The strict comparisons on both sides leave an equal item with neither label.
        txtReduce.Node.Active = difference < 0;
    }
}
