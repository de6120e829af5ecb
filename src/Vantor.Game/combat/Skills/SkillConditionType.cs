namespace Vantor_Fight;

/// <summary>The kinds of combat event that passive skills are told of.</summary>
public enum SkillConditionType
{
    None = 0,
    Partner = 1,
    PartnerHit = 2,
    UseSkill = 3,
    PlayerHurt = 4,
    PlayerHPPercent = 5,
    FightStart = 6,
    SkillKill = 7,
}
