/*
 * Fills the skill detail block from the selected item. Refresh resolves the level, fetches the
 * effect row for it, and turns the row's numbers into tinted percentages for the description.
 */
namespace Vantor;

/// <summary>A skill's description, cool-down and owned effect in the item information window.</summary>
public sealed partial class SkillDetailPanel(Node itemGO) : BaseItemDetailPanel(itemGO)
{
    private const string ValueColour = "#FF6464";

    private readonly Label txtDetail = Util.GetChildControl<Label>(itemGO, "detailTxt");
    private readonly Label txtCD = Util.GetChildControl<Label>(itemGO, "cd");
    private readonly Label txtOwnedEffect = Util.GetChildControl<Label>(itemGO, "OwnedEffect/value");

    public override void Refresh()
    {
        // When the item is no skill, or its level has no effect row, the labels keep their present
        // text.
        if (selectInfo is SkillInfo skill && skill.GetSkillEffect(skill.LevelOrOwn(eventsLv)) is { } effect)
        {
            Util.SetText(txtCD, "{0} s", EffectText.Plain(effect.CoolDown));
            Util.SetText(txtDetail, skill.refSkill.Desc, [.. DescribedValues(effect).Select(Highlight)]);
            Util.SetNormalText(txtOwnedEffect, EffectText.StatBonus(skill.GetEffectType(), skill.GetOwnEffect(eventsLv)));
        }
    }

    /// <summary>A description names the skill's buffs, or its damage when it has none.</summary>
    private static IEnumerable<float> DescribedValues(RefSkillEffect effect) => effect.buffList.Count == 0
        ? [effect.Damage]
        : effect.Buffs().Select(buff => buff.EffectValue);

    /// <summary>
    /// The cast drops the fraction instead of rounding: 1.5 gives 150%, and 0.125 gives 12%.
    /// </summary>
    private static string Highlight(float fraction) => EffectText.Tint($"{(int)(fraction * 100)}%", ValueColour);
}
