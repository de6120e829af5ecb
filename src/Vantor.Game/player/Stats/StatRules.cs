using System.Collections.Immutable;
using static Vantor.BasePlayerDataType;
using Extra = Vantor.ExtraPlayerDataType;

namespace Vantor;

/// <summary>How bonuses combine into stats and stats into fight power, for the main and the events player alike.</summary>
public static class StatRules
{
    public static readonly ImmutableArray<BasePlayerDataType> Stats = [.. Enum.GetValues<BasePlayerDataType>()];

    /// <summary>The total of one kind of bonus, given what each source contributes to it.</summary>
    public static double Combine(Extra type, params ReadOnlySpan<double> sources)
    {
        var compounds = type is Extra.ATK or Extra.HP or Extra.Recovery;
        var isFactor = type is Extra.CoinGain or Extra.EXP or Extra.Pet_ASPD or Extra.IdleReward
            or Extra.Base_Dmg or Extra.Skill_Dmg or Extra.Boss_Dmg;
        double total = compounds || isFactor ? 1 : 0;
        foreach (var value in sources)
        {
            total = compounds ? total * (1 + value) : total + value;
        }

        return total;
    }

    /// <summary>Whether equipment, skills, partners and relics raise the stat.</summary>
    public static bool ScalesWithItems(BasePlayerDataType stat) => stat is ATK or HP or Recovery;

    /// <summary>The item bonus that raises the stat: recovery follows health.</summary>
    public static BasePlayerDataType ItemStat(BasePlayerDataType stat) => stat == Recovery ? HP : stat;

    /// <summary>The final stat: the player's extra bonuses applied to a value that already holds the item bonuses.</summary>
    public static double ApplyExtras(PlayerInfo player, BasePlayerDataType stat, double value, float blessing = 0, float vip = 0)
    {
        double Bonus(Extra type) => player.GetExtraDataValue(type);

        return stat switch
        {
            ATK => value * Bonus(Extra.ATK) * (1 + blessing) * (1 + vip) + Bonus(Extra.BaseATK),
            HP => value * Bonus(Extra.HP) * (1 + vip) + Bonus(Extra.BaseHP),
            Recovery => value * Bonus(Extra.HP) * Bonus(Extra.Recovery) + Bonus(Extra.BaseRecovery),
            ASPD => value + Bonus(Extra.ASPD),
            Crit => value + Bonus(Extra.Crit),
            CritDmg => value + Bonus(Extra.Crit_Dmg),
            _ => value,
        };
    }

    /// <summary>The final stat under the combat buffs that are running now.</summary>
    public static double Buffed(PlayerInfo player, BasePlayerDataType stat) =>
        player.GetGlobalDataValue(stat) * BuffCtrl.Instance.GetBuffValue(BuffType.PlayerData, (int)stat);

    /// <summary>An amount of attack after the buffs that trade crit chance or health for it.</summary>
    public static double WithExchanges(double attack) =>
        attack * BuffCtrl.Instance.GetCritToBuffValue(ATK) + BuffCtrl.Instance.GetHPToBuffValue(ATK);

    /// <summary>One figure for the damage that a build deals. Health and recovery do not count.</summary>
    public static double FightPower(PlayerInfo player)
    {
        var power = WithExchanges(1);
        foreach (var stat in Stats)
        {
            var factor = PowerFactor(stat, Buffed(player, stat));
            power *= factor > 0 ? factor : 1;
        }

        return power;
    }

    private static double PowerFactor(BasePlayerDataType stat, double value) => stat switch
    {
        ATK => value * 0.5,
        ASPD => value * 8,
        Crit => value + 1,
        CritDmg => value * 0.6f,
        DoubleShot or TripleShot => 1 + value * 0.5,
        _ => 0,
    };
}
