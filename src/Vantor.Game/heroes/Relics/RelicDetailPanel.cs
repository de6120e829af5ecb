/*
 * Shows the selected relic's attack and health bonuses and its description, all at the level in
 * eventsLv.
 */
namespace Vantor;

/// <summary>A relic's description and owned bonuses in the item information window.</summary>
public sealed partial class RelicDetailPanel(Node itemGO) : BaseItemDetailPanel(itemGO)
{
    private readonly Label txtOwnedEffectATK = Util.GetChildControl<Label>(itemGO, "OwnedEffect/atk");
    private readonly Label txtOwnedEffectHP = Util.GetChildControl<Label>(itemGO, "OwnedEffect/hp");
    private readonly RelicDescriptionView txtDetail = new(Util.GetChildControl<HyperlinkText>(itemGO, "detailTxt"));

    public override void Refresh()
    {
        // If the selection does not convert to a relic, the labels keep their last text.
        if (MyToolMgr.ConvertTo<RelicInfo>(selectInfo) is { } relic)
        {
            ShowBonus(txtOwnedEffectATK, relic, BasePlayerDataType.ATK);
            ShowBonus(txtOwnedEffectHP, relic, BasePlayerDataType.HP);
            txtDetail.Show(relic, eventsLv);
        }
    }

    /// <summary>
    /// RelicInfo.GetEffect takes a negative level as the relic's own, and gives 0 where no level
    /// row exists.
    /// </summary>
    private void ShowBonus(Label label, RelicInfo relic, BasePlayerDataType stat) =>
        Util.SetNormalText(label, EffectText.StatBonus(stat, relic.GetEffect(stat, eventsLv)));
}
