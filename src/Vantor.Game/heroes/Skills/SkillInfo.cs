/*
 * Ties a row of the skill table to the player's saved item state, and derives the owned bonus and
 * the battle effect from a level. While the base constructor runs refSkill is still null, so the
 * name and rank can be read only after it.
 */
namespace Vantor;

/// <summary>One active skill. Owning it raises attack; its level selects what it does in battle.</summary>
public sealed class SkillInfo : BasePlayerItemInfo
{
    public readonly RefSkill refSkill;

    private const float GrowthPerLevel = 0.25f;
    private const float OwnBase = 0.1f;

    public SkillInfo(RefSkill row)
        : base(ItemType.Skill, row.Index)
    {
        refSkill = row;
        InitData(1);
    }

    public override string GetSaveKey(string key) => $"Skill_{Index}_{key}";

    public override string GetName() => refSkill.Name;

    public override int GetRank() => refSkill.Rank;

    public override double GetOwnEffect(int lv)
    {
        lv = this.LevelOrOwn(lv);
        // The base share grows by a quarter of itself per level: 0.1 at level 1, and (1 + 0.25 *
        // 4) * 0.1 = 0.2 at level 5, before ItemCurve applies the rest.
        return ItemCurve.Effect((1 + (GrowthPerLevel * (lv - 1))) * OwnBase, refSkill.OwnMul, lv, refSkill.Rank);
    }

    public RefSkillEffect? GetSkillEffect(int lv) => RefSkillEffect.GetSkiilLvRef(Index, lv);
}
