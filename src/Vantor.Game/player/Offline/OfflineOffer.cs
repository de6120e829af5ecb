namespace Vantor;

/// <summary>The coins on offer after an absence.</summary>
/// <param name="Seconds">The counted absence.</param>
/// <param name="IdleIncome">The coins that a minute away earns.</param>
/// <param name="CoinGain">The player's factor on all coin income.</param>
public readonly record struct OfflineOffer(long Seconds, double IdleIncome, float CoinGain)
{
    public long Minutes => Seconds / 60;

    public double Reward => Math.Round(IdleIncome * Minutes * CoinGain, MidpointRounding.ToEven);

    public double BonusReward => Math.Round(IdleIncome * (OfflineMgr.bonusTime / 60), MidpointRounding.ToEven) * CoinGain;

    public static OfflineOffer For(PlayerInfo player, double stageIncome, long seconds) => new(
        seconds,
        stageIncome * player.GetExtraDataValue(ExtraPlayerDataType.IdleReward),
        (float)player.GetExtraDataValue(ExtraPlayerDataType.CoinGain));
}
