/*
 * Fills the partner panel from the selected item, and leaves the old texts standing when that item
 * is not a partner. The text labels are looked up once, at construction, while the chips are shown
 * afresh from the partner's label list on each Refresh.
 */
namespace Vantor;

/// <summary>A partner's damage, speed, labels and owned effect in the item information window.</summary>
public sealed partial class PartnerDetailPanel(Node itemGO) : BaseItemDetailPanel(itemGO)
{
    private readonly Label txtOwnedEffect = Util.GetChildControl<Label>(itemGO, "OwnedEffect/value");
    private readonly Label txtAtk = Util.GetChildControl<Label>(itemGO, "Atk/num");
    private readonly Label txtAspd = Util.GetChildControl<Label>(itemGO, "Aspd/num");

    private readonly ViewRow<PartnerLabelView> labelViews =
        new(Util.GetChildControl<Node>(itemGO, "Labels/ethnicityBG"), chip => new PartnerLabelView(chip));

    public override void Refresh()
    {
        if (selectInfo is PartnerInfo partner)
        {
            Util.SetNormalText(txtOwnedEffect, EffectText.StatBonus(partner.GetEffectType(), partner.GetOwnEffect(eventsLv)));
            // An eventsLv of 0 or more also asks for the events form of the effect; a negative one
            // does not.
            txtAtk.Text = EffectText.Short(partner.GetEquipEffect(eventsLv, isEvents: eventsLv >= 0));
            txtAspd.Text = EffectText.Plain(partner.refPartner.ASP);
            labelViews.Show(partner.refPartner.LabelList, (chip, label) => chip.Show(label));
        }
    }
}
