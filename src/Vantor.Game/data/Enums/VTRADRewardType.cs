namespace Vantor;

/// <summary>What a rewarded advertisement pays for. The member's name is its placement name and part of a save key.</summary>
public enum VTRADRewardType
{
    None = 0,
    Summon = 1,
    Dungeon = 2,
    BlessCoin = 3,
    BlessAtk = 4,
    BlessSkillCD = 5,
    DailyBonusTask = 6,
    OfflineBonus = 7,
    Spin = 8,
    SpeedUp = 9,
    FlyCoin = 10,
    FlyDiamond = 11,
    FlySkillCD = 12,
    ResearchSkip = 13,
    CatchBall = 14,
    MinePickaxe = 15,
    MineDrill = 16,
    MineBomb = 17,
    EXPCrystal = 18,
    TraitCoin = 19,
    EventsGacha = 20,
    EventsOfflineBonus = 21,
    EventsPassReward = 22,
}
