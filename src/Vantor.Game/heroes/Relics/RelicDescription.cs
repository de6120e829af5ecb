namespace Vantor;

/// <summary>Fills a relic's description with its link and the numbers of its skill.</summary>
public static class RelicDescription
{
    public static string Of(RelicInfo relic, int lv)
    {
        var row = relic.refRelic;
        List<object> arguments = [];
        if (LinkText(row) is { Length: > 0 } link)
        {
            arguments.Add(MyToolMgr.GetHyperlinkStr(link));
        }

        if (!string.IsNullOrEmpty(row.DescValue))
        {
            arguments.Add(row.DescValue);
        }

        arguments.AddRange(
            relic.GetDescBuffValueStr(row.SkillGroupID, lv).Select(value => EffectText.Tint(value, EffectText.Gain)));
        return RefLanguage.GetValueParam(row.Desc, [.. arguments]);
    }

    /// <summary>The numbers of a skill in the order its description names them, then those of the skill that it casts.</summary>
    public static List<string> SkillValues(int skillGroupID, int lv, int nestedLv)
    {
        List<string> values = [];
        HashSet<int> described = [];
        int? next = skillGroupID;

        // Skills that cast each other would otherwise be described without end.
        while (next is { } id && described.Add(id) && RefSkillEffect.GetSkiilLvRef(id, lv) is { } effect)
        {
            next = AddValues(effect, values);
            lv = nestedLv;
        }

        return values;
    }

    /// <summary>Adds one skill's own numbers and returns the skill that it casts, if any.</summary>
    private static int? AddValues(RefSkillEffect effect, List<string> values)
    {
        if (effect.CoolDown > 0)
        {
            values.Add(EffectText.Plain(effect.CoolDown));
        }

        if (effect.buffList.Count == 0)
        {
            values.Add(EffectText.WholePercent(effect.Damage));
        }

        int? castSkill = null;
        foreach (var buff in effect.Buffs())
        {
            if (buff.BuffType is BuffType.UseSkill or BuffType.PartnerUseSkill)
            {
                castSkill = buff.TargetID;
            }
            else if (BuffValue(buff) is { } value)
            {
                values.Add(value);
            }
        }

        return castSkill;
    }

    private static string? BuffValue(RefBuff buff) => buff.BuffType switch
    {
        BuffType.PlayerData or BuffType.EnemyData or BuffType.PartnerData or BuffType.SkillDmg =>
            EffectText.WholePercent(Math.Abs(buff.EffectValue)),
        BuffType.SkillCD => EffectText.Plain(buff.EffectValue),
        BuffType.UseRankSkill => RefLanguage.GetValue(((ItemRank)buff.TargetID).ToString()),
        _ => null,
    };

    private static string? LinkText(RefRelic row) => row.linkeItemType switch
    {
        _ when string.IsNullOrEmpty(row.LinkItemStr) => null,
        ItemType.Skill when int.TryParse(row.LinkItemStr, out int id) && RefSkill.GetRef(id) is { } skill =>
            RefLanguage.GetValue(skill.Name),
        ItemType.Partner => RefLanguage.GetValue(row.LinkItemStr),
        _ => null,
    };
}
