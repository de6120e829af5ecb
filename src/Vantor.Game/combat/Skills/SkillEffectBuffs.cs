namespace Vantor_Fight;

/// <summary>Follows a skill effect's buff ids to their rows.</summary>
public static class SkillEffectBuffs
{
    public static IEnumerable<RefBuff> Buffs(this RefSkillEffect effect) =>
        effect.buffList.Count == 0 ? [] : effect.buffList.Select(RefBuff.GetRef).OfType<RefBuff>();
}
