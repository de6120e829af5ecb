namespace Vantor_Fight;

/// <summary>The active buffs, one per skill group: their timers, and the factors that they put on stats.</summary>
public sealed class BuffCtrl : SingletonMonoBehavior<BuffCtrl>
{
    private readonly OrderedDictionary<int, FightBuffProxy> inUseBuffDic = [];
    private readonly List<FightBuffProxy> expired = [];

    public void Init() => Send.RegisterMsg(SendType.RecycleSkillAndBuff, RecycleSkillAndBuff);

    public void Clear() => Send.UnregisterMsg(SendType.RecycleSkillAndBuff, RecycleSkillAndBuff);

    /// <summary>Starts a buff, or restarts the one that its group already has. Without a duration it lasts.</summary>
    public void AddBuff(RefBuff row, float duration)
    {
        if (!inUseBuffDic.TryGetValue(row.SkillGroupID, out var buff))
        {
            inUseBuffDic[row.SkillGroupID] = buff = new FightBuffProxy();
        }

        buff.Init(row, duration);
        buff.UseSkillCheck();
        CheckBuffFightPower(row);
    }

    /// <summary>Ends a group's buff, if it has one, and with it the buffs that its own casts added.</summary>
    public void RecycleBuff(int skillGroupID)
    {
        if (!inUseBuffDic.Remove(skillGroupID, out var buff))
        {
            return;
        }

        Send.SendMsg(SendType.BuffChange, buff.BuffType);
        CheckBuffFightPower(buff.refBuff);
        buff.childBuffGroupIDList.ForEach(RecycleBuff);
    }

    public FightBuffProxy? GetInUseBuff(int skillGroupID) => inUseBuffDic.TryGetValue(skillGroupID, out var buff) ? buff : null;

    public bool HasBuff(BuffType type, int targetID)
    {
        foreach (var (_, buff) in inUseBuffDic)
        {
            if (buff.Targets(type, targetID))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The product of one plus the value of every buff of that type and target.</summary>
    public float GetBuffValue(BuffType type, int targetID) => Product(type, targetID, null);

    public float GetPartnerBuffValue(RefPartner partner, BasePlayerDataType stat) =>
        Product(BuffType.PartnerData, (int)stat, partner);

    /// <summary>The factor that critical chance beyond certainty puts on a stat.</summary>
    public float GetCritToBuffValue(BasePlayerDataType stat) => HasBuff(BuffType.CritExchange, (int)stat)
        ? Math.Max(1, (float)PlayerMgr.Instance.GetGlobalDataValue(BasePlayerDataType.Crit))
        : 1;

    /// <summary>What the hero's health adds to a stat.</summary>
    public double GetHPToBuffValue(BasePlayerDataType stat) => HasBuff(BuffType.HPExchange, (int)stat)
        ? PlayerMgr.Instance.GetGlobalDataValue(BasePlayerDataType.HP)
            * GetBuffValue(BuffType.PlayerData, (int)BasePlayerDataType.HP)
        : 0;

    protected override void OnFrame()
    {
        // Ending one buff may end others, so none is ended during the walk.
        foreach (var (_, buff) in inUseBuffDic)
        {
            if (buff.RunOut(SpeedUpCtrl.deltaTime))
            {
                expired.Add(buff);
            }
        }

        foreach (var buff in expired)
        {
            RecycleBuff(buff.refBuff.SkillGroupID);
        }

        expired.Clear();
    }

    // Slot skills change the power all the time, so only a passive skill's change is announced.
    private static void CheckBuffFightPower(RefBuff row)
    {
        if (FightCtrl.Instance.InChangeGameAnim
            || row.BuffType is not (BuffType.PlayerData or BuffType.CritExchange or BuffType.HPExchange)
            || RefSkillEffect.GetSkiilLvRef(row.SkillGroupID, row.Lv) is not { } effect)
        {
            return;
        }

        if (effect.SkillType == SkillType.PlayerSkill)
        {
            PlayerMgr.Instance.CheckFightPower();
        }
        else
        {
            Send.SendMsg(SendType.CheckFightPower);
        }
    }

    private float Product(BuffType type, int targetID, RefPartner? partner)
    {
        var product = 1f;
        foreach (var (_, buff) in inUseBuffDic)
        {
            var label = buff.refBuff.TargetLabel;
            if (buff.Targets(type, targetID) && (partner == null || label.Length == 0 || partner.LabelList.Contains(label)))
            {
                product *= 1 + buff.refBuff.EffectValue;
            }
        }

        return product;
    }

    private void RecycleSkillAndBuff(object[] args)
    {
        for (var i = inUseBuffDic.Count - 1; i >= 0; i--)
        {
            if (inUseBuffDic.GetAt(i).Value.refBuff.RecycleInRestart)
            {
                inUseBuffDic.RemoveAt(i);
            }
        }

        PlayerMgr.Instance.CheckFightPower();
    }
}
