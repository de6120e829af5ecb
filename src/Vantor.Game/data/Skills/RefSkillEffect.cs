namespace Vantor;

/// <summary>What a skill, unique skill or relic does at one level.</summary>
public sealed class RefSkillEffect : RefRecord<int, RefSkillEffect>
{
    public static IReadOnlyDictionary<int, IReadOnlyDictionary<int, RefSkillEffect>> skillLvDic =>
        ByGroup.Groups;

    private static PairIndex<int, int, RefSkillEffect> ByGroup =>
        PerGame<PairIndex<int, int, RefSkillEffect>>.Value;

    public int Index { get; private set; }
    public int SkillGroupID { get; private set; }
    public SkillType SkillType { get; private set; }
    public int Lv { get; private set; }

    /// <summary>The damage of one hit, as a multiple of the attack.</summary>
    public float Damage { get; private set; }

    public float Duration { get; private set; }
    public float CoolDown { get; private set; }
    public int DamageTimes { get; private set; }
    public int TargetMax { get; private set; }
    public string SkillBuff { get; private set; } = "";
    public float BossDmgMul { get; private set; }
    public string PrefabName { get; private set; } = "";
    public IReadOnlyList<int> buffList { get; private set; } = [];

    /// <summary>A group's effect at a level. A level without a row takes the nearest one below it.</summary>
    public static RefSkillEffect? GetSkiilLvRef(int skillGroupID, int lv)
    {
        var levels = ByGroup[skillGroupID];
        if (levels.TryGetValue(lv, out var effect))
        {
            return effect;
        }

        if (lv < 2 || levels.Count < 2)
        {
            return levels.Values.FirstOrDefault();
        }

        // The rows, not the levels, are walked: a level can lie far beyond the last row.
        foreach (var row in levels.Values)
        {
            if (row.Lv >= 1 && row.Lv < lv && (effect is null || row.Lv > effect.Lv))
            {
                effect = row;
            }
        }

        return effect;
    }

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        SkillGroupID = GetInt(nameof(SkillGroupID));
        SkillType = GetEnum<SkillType>(nameof(SkillType));
        Lv = GetInt(nameof(Lv));
        Damage = GetFloat(nameof(Damage));
        Duration = GetFloat(nameof(Duration));
        CoolDown = GetFloat(nameof(CoolDown));
        DamageTimes = GetInt(nameof(DamageTimes));
        TargetMax = GetInt(nameof(TargetMax));
        SkillBuff = GetString(nameof(SkillBuff));
        BossDmgMul = GetFloat(nameof(BossDmgMul));
        PrefabName = GetString(nameof(PrefabName));
        buffList = TableCell.Ids(SkillBuff);
        BossDmgMul = Math.Max(BossDmgMul, 1);
        ByGroup.Add(SkillGroupID, Lv, this);
        if (PrefabName.Length == 0)
        {
            PrefabName = InheritedPrefabName();
        }
    }

    private string InheritedPrefabName() => ByGroup[SkillGroupID].Values.First().PrefabName switch
    {
        "" when SkillType == SkillType.PlayerSkill => SkillGroupID.ToString(),
        var name => name,
    };

    /// <summary>The rows of <see cref="buffList"/>.</summary>
    public IEnumerable<RefBuff> Buffs() => buffList.Count == 0 ? [] : buffList.Select(RefBuff.GetRef).OfType<RefBuff>();
}
