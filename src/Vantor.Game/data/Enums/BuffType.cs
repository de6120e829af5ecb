namespace Vantor_Fight;

/// <summary>What a buff acts on, which also decides what its target id means.</summary>
public enum BuffType
{
    None = 0,
    PlayerData = 1,
    EnemyData = 2,
    UseSkill = 3,
    PartnerData = 4,
    ResetSkillCD = 5,
    SkillDmg = 6,
    PartnerUseSkill = 8,
    SkillCD = 9,
    CritExchange = 10,
    UseRankSkill = 11,
    HPExchange = 12,
    Dizzy = 13,
}
