namespace Vantor_Fight;

/// <summary>One boss that sits on a hoard. Pays coins.</summary>
public sealed class FightGoldRushInfo()
    : CurrencyDungeonInfo(FightType.GoldRush, UnlockSystemType.DungeonCoin, CurrencyType.Coin, TaskTarget.GoldRush);
