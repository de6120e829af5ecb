/*
 * Works out the main player's stats on demand from the feature managers and stores only the fight
 * power. GetGlobalDataValue starts from the value in playerInfo, multiplies in the items and
 * leaves the extra bonuses to StatRules. Init must run first, because playerInfo is null until
 * then.
 */
namespace Vantor;

/// <summary>Owns the main player's record and gathers every feature's bonuses into its final stats and fight power.</summary>
public class PlayerMgr : Singleton<PlayerMgr>
{
    public PlayerInfo playerInfo = null!;
    public double curFightPower;

    /// <summary>The language key that names a kind of bonus.</summary>
    public static string GetExtraDataDescStr(ExtraPlayerDataType type) =>
        RefExtraPlayerDataDesc.GetRef(type)?.Desc ?? type.ToString();

    public static string GetExtraDataDesc(ExtraPlayerDataType type) => RefLanguage.GetValue(GetExtraDataDescStr(type));

    public void Init()
    {
        playerInfo = new PlayerInfo();
        playerInfo.Init();
    }

    public double GetExtraDataValue(ExtraPlayerDataType type)
    {
        var total = StatRules.Combine(
            type,
            RoleMgr.Instance.GetGlobalEffect(type),
            MasteryMgr.Instance.GetGlobalEffect(type),
            TraitMgr.Instance.GetGlobalEffect(type),
            CollectionMgr.Instance.GetGlobalEffect(type),
            ResearchMgr.Instance.GetGlobalEffect(type));
        // The blessing joins the sum after Combine, which starts coin gain at 1: sources of 0.2
        // and 0.3 give 1.5, and a blessing of 0.5 makes it 2.
        return type == ExtraPlayerDataType.CoinGain ? total + BlessMgr.Instance.GetBlessValue(BlessType.CoinAddition) : total;
    }

    public double GetGlobalDataValue(BasePlayerDataType type)
    {
        var value = playerInfo.dataDic[type].GetValue();
        if (StatRules.ScalesWithItems(type))
        {
            value *= ItemFactor(StatRules.ItemStat(type));
        }

        var blessings = BlessMgr.Instance;
        return StatRules.ApplyExtras(
            playerInfo, type, value, blessings.GetBlessValue(BlessType.ATK), blessings.GetVIPDataMul(type));
    }

    public void CheckFightPower()
    {
        // Stored before the message goes out, so that listeners read the new figure. Between calls
        // it can lag behind the stats.
        curFightPower = StatRules.FightPower(playerInfo);
        Send.SendMsg(SendType.PlayerFightPowerChange);
    }

    /// <summary>
    /// The four sources multiply each other: 0.5 from equipment and 0.2 from skills give 1.5 * 1.2
    /// = 1.8, not 1.7.
    /// </summary>
    private static double ItemFactor(BasePlayerDataType stat) =>
        (1 + EquipMgr.Instance.GetGlobalEffect(stat))
        * (1 + SkillMgr.Instance.GetGlobalEffect(stat))
        * (1 + PartnerMgr.Instance.GetGlobalEffect(stat))
        * (1 + RelicMgr.Instance.GetGlobalEffect(stat));
}
