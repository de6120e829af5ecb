namespace Vantor;

/// <summary>The coins on offer after an absence.</summary>
/// <param name="Seconds">The counted absence.</param>
/// <param name="idleIncome">The coins that a minute away earns.</param>
/// <param name="CoinGain">The player's factor on all coin income.</param>
public readonly record struct OfflineOffer(long Seconds, double idleIncome, float CoinGain)
{
    public long Minutes => Seconds / 60;

    public double rewardValue => Math.Round(idleIncome * Minutes * CoinGain, MidpointRounding.ToEven);

    public double rewardBonusValue => Math.Round(idleIncome * (OfflineMgr.bonusTime / 60), MidpointRounding.ToEven) * CoinGain;

    public static OfflineOffer For(PlayerInfo player, double stageIncome, long seconds) => new(
        seconds,
        stageIncome * player.GetExtraDataValue(ExtraPlayerDataType.IdleReward),
        (float)player.GetExtraDataValue(ExtraPlayerDataType.CoinGain));
}
