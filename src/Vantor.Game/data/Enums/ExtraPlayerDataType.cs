namespace Vantor;

/// <summary>A kind of bonus that heroes, mastery, traits, collections and research grant.</summary>
public enum ExtraPlayerDataType
{
    CoinGain = 1,
    EXP = 2,
    Dodge = 3,
    MultiShot = 4,
    Pet_ASPD = 5,
    IdleReward = 6,
    LimitTime = 7,
    MaxPickaxe = 8,
    PickaxeRecovery = 9,
    OreGain = 10,
    ResearchSPD = 11,
    ATK = 1001,
    BaseATK = 1002,
    HP = 2001,
    BaseHP = 2002,
    Recovery = 3001,
    BaseRecovery = 3002,
    PercentRecovery = 3003,
    ASPD = 4001,
    Crit = 5001,
    Crit_Dmg = 6001,
    Base_Dmg = 101001,
    Skill_Dmg = 101002,
    Boss_Dmg = 101003,
}
