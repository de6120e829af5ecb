namespace Vantor;

/// <summary>The messages of the bus. A message has no payload unless its summary lists one.</summary>
public enum SendType
{
    TimeUpdate = 1,
    /// <summary>Payload: float progress, 0 to 1.</summary>
    LoadingProgress = 2,
    SignChane = 3,
    GradeChange = 4,
    ExpChange = 5,
    CoinChange = 6,
    DiamondChange = 7,
    EXPCrystalChange = 8,
    PromotionCrystalChange = 9,
    RelicCoinChange = 10,
    MasteryCoinChange = 11,
    TraitCoinChange = 12,
    DragonBallChange = 13,
    EventsCoinChange = 14,
    /// <summary>Payload: CurrencyType.</summary>
    EventsItemsChange = 15,
    ScoreChange = 16,
    /// <summary>Payload: int day.</summary>
    SignDayChange = 17,
    LangChange = 18,
    ReadyFight = 19,
    FightStart = 20,
    FightRestart = 21,
    FightFinish = 22,
    FightLvChange = 23,
    FightTypeChange = 24,
    ResetPlayerSkillCD = 25,
    ResetPlayerPartnerCD = 26,
    RecycleSkillAndBuff = 27,
    /// <summary>Payload: BuffType.</summary>
    BuffChange = 28,
    /// <summary>Payload: SkillConditionType, then that condition's value, if it has one.</summary>
    ConditionTriggerMsg = 29,
    LevelIndexChange = 30,
    DungeonKeyChange = 31,
    PlayerChange = 32,
    PlayerHPChange = 33,
    EnemyChange = 34,
    EnemyHPChange = 35,
    PlayerDataUpgrade = 36,
    /// <summary>Payload: bool.</summary>
    PlayerRoleChange = 37,
    PlayerEquipItemChange = 38,
    PlayerFightPowerChange = 39,
    PartnerChange = 40,
    RelicChange = 41,
    ItemPiecesChange = 42,
    ItemUpgrade = 43,
    SummonCountChange = 44,
    /// <summary>Payload: ShopSummonType.</summary>
    RefreshSummonExp = 45,
    /// <summary>Payload: MyDateType.</summary>
    NewDate = 46,
    BlessExpChange = 47,
    BlessStateChange = 48,
    VIPLvChange = 49,
    VIPExpChange = 50,
    /// <summary>Payload: TaskTarget, int parameter, int amount.</summary>
    AddTaskValue = 51,
    TaskValueChange = 52,
    TaskStateChange = 53,
    RoleUnlock = 54,
    RoleExpChange = 55,
    RolePromotion = 56,
    /// <summary>Payload: the hero skill that unlocked.</summary>
    RolePassiveSkillUnlock = 57,
    RoleUniqueSkillUnlock = 58,
    TraitChange = 59,
    TraitLockChange = 60,
    /// <summary>Payload: the skill's effect row at its level.</summary>
    UseSkill = 61,
    /// <summary>Payload: int target id, float amount.</summary>
    ReduceSkillCD = 62,
    CheckFightPower = 63,
    /// <summary>Payload: ItemType, int item id, double amount, int icon count, Vector3 position.</summary>
    FightFlyItem = 64,
    /// <summary>Payload: ItemType, int item id, double amount, int icon count, Vector3 position in the system canvas.</summary>
    FlyItem = 65,
    ShowOfflineBtn = 66,
    RefreshSpin = 67,
    RefreshSpeedUp = 68,
    /// <summary>Payload: VTRADRewardType.</summary>
    ShowFlyReward = 69,
    HideFlyReward = 70,
    FlyBuffChange = 71,
    /// <summary>Payload: UnlockConditionType.</summary>
    CheckUnlockSystem = 72,
    SystemUnlock = 73,
    /// <summary>Payload: UnlockSystemType, int slot.</summary>
    ItemPosUnlockAnim = 74,
    /// <summary>Payload: UnlockSystemType.</summary>
    SystemUnlockAnim = 75,
    GameOverWinClose = 76,
    MineItemChange = 77,
    MineMoldStateChange = 78,
    MineMoldItemChange = 79,
    /// <summary>Payload: int depth.</summary>
    MineDepthChange = 80,
    /// <summary>Payload: the dug mold, its ore rewards.</summary>
    MineOreReward = 81,
    MineLvUp = 82,
    ResearchStart = 83,
    ResearchComplete = 84,
    ResearchUpgrade = 85,
    ResearchADSkipChange = 86,
    GameStateChange = 87,
    ShopPeriodicFreeChange = 88,
    RemoveAD = 89,
    AutoBless = 90,
    RefreshPurchaseView = 91,
    PurchaseTimesChange = 92,
    /// <summary>Payload: string.</summary>
    PurchaseSuccess = 93,
    /// <summary>Payload: string.</summary>
    PurchaseFail = 94,
    PurchasePending = 95,
    /// <summary>Payload: bool.</summary>
    PurchaseRestoreResult = 96,
    /// <summary>Payload: int enemy unit id, int amount.</summary>
    AddFavorabilityExp = 97,
    FavorabilityExpChange = 98,
    FavorabilityUpgrade = 99,
    EventsChange = 100,
    EventsGacha = 101,
    EventsLearn = 102,
    EventsPassReceived = 103,
    EventsPassIAPChange = 104,
    EventsTutorialChange = 105,
    GirlUnlock = 106,
    GirlExpChange = 107,
    GirlUpgrade = 108,
    GirlClothChange = 109,
}
