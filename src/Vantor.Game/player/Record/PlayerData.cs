namespace Vantor;

/// <summary>One of the eight base stats, levelled with coins.</summary>
public class PlayerData : BaseInfoData
{
    public readonly BasePlayerDataType type;

    private RefBasePlayerData? refBase;
    private double m_cost;

    public PlayerData(BasePlayerDataType type, bool isEvents)
        : base("PlayerData", isEvents)
    {
        this.type = type;
        InitData(1);
    }

    /// <summary>Whether the next level is on sale and the coins for it are there.</summary>
    public bool CanBuy => CanUpgrade() && !IsLock() && !IsMax;

    /// <summary>The rule that opens a multiple-shot stat; the other stats have none.</summary>
    public UnlockSystemInfo? unlockInfo => type switch
    {
        BasePlayerDataType.DoubleShot => UnlockSystemMgr.Instance.GetInfo(UnlockSystemType.DoubleShotsProp, 0),
        BasePlayerDataType.TripleShot => UnlockSystemMgr.Instance.GetInfo(UnlockSystemType.TripleShotsProp, 0),
        _ => null,
    };

    public override void InitData(int defaultLv)
    {
        base.InitData(defaultLv);
        refBase = RefBasePlayerData.GetRef(type);
        maxLv = refBase?.MaxLv ?? 0;
    }

    public override string GetSaveKey(string key) => $"{DEFAULT_SAVE_KEY}_{type}_{key}";

    /// <summary>The stat's own value, before any bonus.</summary>
    public double GetValue() => refBase is null ? 0 : refBase.BaseValue + (double)refBase.Increase * (Lv - 1);

    /// <summary>The price of going from level <paramref name="lv"/> to the next.</summary>
    public double GetRefData(int lv) => RefBasePlayerDataCost.GetValue(type, lv);

    public string GetIconStr() => refBase?.IconStr ?? "";

    public override double GetUpgradeCost()
    {
        if (m_cost == 0)
        {
            m_cost = GetRefData(Lv);
        }

        return m_cost;
    }

    public override void Upgrade(bool isFree)
    {
        base.Upgrade(isFree);
        m_cost = 0;
        Send.SendMsg(SendType.PlayerDataUpgrade);
        Send.SendMsg(SendType.AddTaskValue, isEvents ? TaskTarget.EventsPlayerData : TaskTarget.PlayerData, (int)type, Lv);
        if (isEvents)
        {
            return;
        }

        if (type == BasePlayerDataType.ASPD)
        {
            Send.SendMsg(SendType.CheckUnlockSystem, UnlockConditionType.AttackSpeedProp);
        }
        else if (type == BasePlayerDataType.DoubleShot)
        {
            Send.SendMsg(SendType.CheckUnlockSystem, UnlockConditionType.DoubleShotsProp);
        }
    }

    public override void Reset()
    {
        base.Reset();
        m_cost = 0;
    }

    public bool IsLock()
    {
        if (unlockInfo is not { } rule)
        {
            return false;
        }

        if (!isEvents)
        {
            return !rule.IsUnlock;
        }

        // Unlocks are permanent but every event starts afresh, so there the stat before must be maxed instead.
        var before = type == BasePlayerDataType.DoubleShot ? BasePlayerDataType.ASPD : BasePlayerDataType.DoubleShot;
        return !EventsPlayerMgr.Instance.playerInfo.dataDic[before].IsMax;
    }

    /// <summary>The stat that must reach <paramref name="needLv"/> before this one can be bought.</summary>
    public BasePlayerDataType GetConditionType(out int needLv)
    {
        if (unlockInfo?.refUnlockSystem.ConditionDic is not { Count: > 0 } conditions)
        {
            needLv = 0;
            return BasePlayerDataType.ATK;
        }

        (var condition, needLv) = conditions.First();
        return condition switch
        {
            UnlockConditionType.AttackSpeedProp => BasePlayerDataType.ASPD,
            UnlockConditionType.DoubleShotsProp => BasePlayerDataType.DoubleShot,
            _ => BasePlayerDataType.ATK,
        };
    }
}
