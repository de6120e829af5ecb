namespace Vantor_Fight;

/// <summary>A row of bosses, each drawn at random, against one clock. Pays diamonds.</summary>
public sealed class FightBossRushInfo()
    : CurrencyDungeonInfo(FightType.BossRush, UnlockSystemType.DungeonBoss, CurrencyType.Diamond, TaskTarget.BossRush)
{
    private const int BaseDiamonds = 490;
    private const int DiamondsPerDifficulty = 10;

    public override double GetReward(int lv) => BaseDiamonds + (DiamondsPerDifficulty * lv);

    public override IReadOnlyList<int> GetUnitIDsList() =>
        base.GetUnitIDsList() is { Count: > 0 } units ? [units[Rng.Range(0, units.Count)]] : [];
}
