namespace Vantor;

/// <summary>The steps of the main guide, in the order they run. A name is part of its step's save key.</summary>
public enum TutorialType
{
    Welcome = 0,
    UpgradePlayerData = 1,
    SummonEquip = 2,
    EquipWeapon = 3,
    SummonSkill = 4,
    EquipSkill = 5,
    SummonPartner = 6,
    EquipPartner = 7,
    DungeonBoss = 8,
    DungeonCoin = 9,
    Mine = 10,
    MineResearch = 11,
    DungeonRuinsAdventure = 12,
    FindRelic = 13,
    DungeonTreasureTrial = 14,
    ChangeTrait = 15,
}
