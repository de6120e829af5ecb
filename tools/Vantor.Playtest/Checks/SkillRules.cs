/*
 * Tests that skills, unique skills, relics, effects and buffs refer to each other correctly, and
 * that descriptions have as many placeholders as there are values to show. Check goes through
 * skills and unique skills itself, then calls one method each for relics, effects and buffs. All
 * three kinds of owner reach their effects by a group id through Effects, which also reports a
 * group that does not begin at level 1. The effect pass follows casts from effect to effect, and
 * the buff pass works out which effect groups use each buff group.
 */
namespace Vantor.Playtest.Checks;

/// <summary>Skills, unique skills and relics, their effects and buffs, and the values that their descriptions show.</summary>
public static class SkillRules
{
    public static void Check(Report report)
    {
        var relicGroups = RefRelic.cacheMap.Values.Select(relic => relic.SkillGroupID);
        // The three kinds of owner look up their effects in the same dictionary, so a relic group
        // equal to a skill's index would give both the same effects.
        report.Table<RefSkillEffect>()
            .Unique("SkillGroupID", [.. RefSkill.cacheMap.Keys, .. RefRoleUniqueSkill.cacheMap.Keys, .. relicGroups]);
        foreach (var (row, skill) in report.Rows(RefSkill.cacheMap))
        {
            row.Require("Element", Enum.IsDefined(skill.Element), "a skill needs one of the trait elements");
            foreach (var effect in Effects(row, "Index", skill.Index))
            {
                // A stun has no strength to show, so it comes last and its value goes unused.
                var shown = effect.Buffs().Count(buff => buff.BuffType != BuffType.Dizzy);
                // Without buffs one value is expected. Three buffs of which one is Dizzy make 2,
                // and a lone Dizzy makes 0.
                row.Placeholders("Desc", skill.Desc, effect.buffList.Count == 0 ? 1 : shown);
            }
        }

        foreach (var (row, skill) in report.Rows(RefRoleUniqueSkill.cacheMap))
        {
            // Only the first effect is compared with the text. An empty group is skipped here, as
            // Effects has already reported it.
            if (Effects(row, "Index", skill.Index).FirstOrDefault() is { } effect)
            {
                row.Placeholders("Desc", skill.Desc, effect.Damage > 0 ? 1 : 0);
            }
        }

        CheckRelics(report);
        CheckEffects(report);
        CheckBuffs(report);
    }

    /// <summary>
    /// The rule runs when the method is called, not when the result is enumerated. Rewriting this
    /// with yield would delay the finding, or lose it if nobody enumerates. An unknown group is
    /// reported and gives an empty sequence, so callers' loops do nothing.
    /// </summary>
    private static IEnumerable<RefSkillEffect> Effects(Place row, string column, int group)
    {
        var effects = RefSkillEffect.skillLvDic.GetValueOrDefault(group)?.Values ?? [];
        row.Require(column, effects.FirstOrDefault()?.Lv == 1, $"group {group} of skilleffect must start with level 1");
        return effects;
    }

    private static void CheckRelics(Report report)
    {
        foreach (var (row, relic) in report.Rows(RefRelic.cacheMap))
        {
            var linkHolds = relic.linkeItemType switch
            {
                ItemType.Skill => RefSkill.cacheMap.ContainsKey(TableCell.Int(relic.LinkItemStr)),
                ItemType.Partner => IsLabel(relic.LinkItemStr),
                _ => true,
            };
            row.Require("Hyperlink", linkHolds, $"no {relic.linkeItemType} matches {relic.LinkItemStr}");

            // The link and DescValue each take one placeholder if present; Math.Sign turns any
            // length above 0 into 1. With both, and two skill values, the text needs 4.
            var leading = (relic.LinkItemStr is null ? 0 : 1) + Math.Sign(relic.DescValue.Length);
            foreach (var effect in Effects(row, "SkillGroupID", relic.SkillGroupID))
            {
                var values = RelicDescription.SkillValues(relic.SkillGroupID, effect.Lv, effect.Lv);
                row.Placeholders("Desc", relic.Desc, leading + values.Count);
            }
        }
    }

    private static void CheckEffects(Report report)
    {
        foreach (var (row, effect) in report.Rows(RefSkillEffect.cacheMap))
        {
            row.RefersAll("SkillBuff", effect.buffList, RefBuff.cacheMap);
            row.Unique("SkillBuff", effect.Buffs().Select(buff => $"buff group {buff.SkillGroupID}"));
            row.Require("SkillBuff", !CastsItself(effect, []), "casts itself, which never ends");

            // Damage requires a template, a hero buff without damage leaves it optional, and an
            // effect with neither may not have one.
            var plays = effect.Damage > 0 || effect.Buffs().Any(buff => buff.BuffType == BuffType.PlayerData);
            row.Require("PrefabName", plays || effect.PrefabName == "", "an effect with a template needs damage or a hero buff");
            row.Require("PrefabName", effect.Damage <= 0 || effect.PrefabName != "", "damage is dealt by the template's hits");
            if (RefSkill.cacheMap.ContainsKey(effect.SkillGroupID))
            {
                row.Require("Duration", effect.Duration > 0, "must be above 0 for a slot skill");
                row.Require("CoolDown", effect.CoolDown > 0, "must be above 0 for a slot skill");
            }
        }
    }

    /// <summary>
    /// Walks the casts depth first, with the groups on the current path in casters. If 10 casts 20
    /// and 20 casts 10, the path grows from [] to [10] to [10, 20], and meeting 10 again gives
    /// true. Each step copies the path, so two buffs that cast the same skill side by side are no
    /// loop. A cast that finds no effect ends its branch.
    /// </summary>
    private static bool CastsItself(RefSkillEffect effect, int[] casters) =>
        casters.Contains(effect.SkillGroupID) || effect.Buffs()
            .Where(buff => buff.BuffType is BuffType.UseSkill or BuffType.PartnerUseSkill)
            .Select(buff => RefSkillEffect.GetSkiilLvRef(buff.TargetID, buff.Lv))
            .Any(cast => cast is not null && CastsItself(cast, [.. casters, effect.SkillGroupID]));

    private static void CheckBuffs(Report report)
    {
        var kinds = RefBuff.cacheMap.Values.Select(buff => buff.BuffType);
        report.Table<RefBuff>().Covers("BuffType", kinds, Enum.GetValues<BuffType>());
        // Combat keeps one buff of each group, so two skills whose buffs share a group would end each other's.
        var owners = RefSkillEffect.cacheMap.Values
            .SelectMany(effect => effect.Buffs().Select(buff => (buff.SkillGroupID, Owner: effect.SkillGroupID)))
            .Distinct()
            .ToLookup(pair => pair.SkillGroupID, pair => pair.Owner);
        foreach (var (row, buff) in report.Rows(RefBuff.cacheMap))
        {
            // Pairs were made distinct, so several levels of one skill count as one owner. A buff
            // group that no effect uses gives an empty list and passes.
            var sharers = owners[buff.SkillGroupID].ToList();
            row.Require("SkillGroupID", sharers.Count <= 1, $"is the buff group of {string.Join(" and ", sharers)}");
            // A buff group may have the same number as an effect group only if that very group
            // owns the buff.
            var taken = RefSkillEffect.skillLvDic.ContainsKey(buff.SkillGroupID)
                && sharers.Any(owner => owner != buff.SkillGroupID);
            row.Require("SkillGroupID", !taken, "is another skill's group");
            row.Require("TargetID", TargetFits(buff), $"{buff.TargetID} is no target of a {buff.BuffType} buff");
            row.Require("TargetLabel", buff.TargetLabel == "" || IsLabel(buff.TargetLabel), "no partner carries it");
        }
    }

    /// <summary>
    /// The buff type decides what TargetID is checked against: a stat, an effect group, a skill, a
    /// rank or a fighter. A type without an arm of its own fails, apart from None and ResetSkillCD,
    /// which accept any target, so a new type needs an arm here.
    /// </summary>
    private static bool TargetFits(RefBuff buff) => buff.BuffType switch
    {
        BuffType.PlayerData or BuffType.EnemyData =>
            (BasePlayerDataType)buff.TargetID is BasePlayerDataType.ATK or BasePlayerDataType.HP or BasePlayerDataType.ASPD,
        BuffType.PartnerData => (BasePlayerDataType)buff.TargetID is BasePlayerDataType.ATK or BasePlayerDataType.ASPD,
        BuffType.CritExchange or BuffType.HPExchange => (BasePlayerDataType)buff.TargetID == BasePlayerDataType.ATK,
        BuffType.UseSkill or BuffType.SkillDmg or BuffType.PartnerUseSkill =>
            RefSkillEffect.skillLvDic.ContainsKey(buff.TargetID),
        BuffType.SkillCD => buff.TargetID == 0 || RefSkill.cacheMap.ContainsKey(buff.TargetID),
        BuffType.UseRankSkill => Enum.IsDefined((ItemRank)buff.TargetID),
        BuffType.Dizzy => (FighterType)buff.TargetID is FighterType.Player or FighterType.Enemy,
        _ => buff.BuffType is BuffType.None or BuffType.ResetSkillCD,
    };

    private static bool IsLabel(string? label) => RefPartner.cacheMap.Values.Any(partner => partner.LabelList.Contains(label));
}
