namespace Vantor_Fight;

/// <summary>The guardians of the ruins, one after another. Pays relic coins.</summary>
public sealed class FightRuinsAdventureInfo() : CurrencyDungeonInfo(
    FightType.RuinsAdventure, UnlockSystemType.DungeonVillage, CurrencyType.RelicCoin, TaskTarget.RuinsAdventure);
