namespace Vantor_Fight;

/// <summary>The active buffs, one per skill group: their timers, and the factors that they put on stats.</summary>
public sealed class BuffCtrl : SingletonMonoBehavior<BuffCtrl>
{
    private readonly OrderedDictionary<int, FightBuffProxy> inUseBuffDic = [];
    private readonly Queue<FightBuffProxy> buffPool = [];
    private readonly List<FightBuffProxy> walked = [];
    private readonly List<FightBuffProxy> found = [];

    public void Init() => Send.RegisterMsg(SendType.RecycleSkillAndBuff, RecycleSkillAndBuff);

    public void Clear() => Send.UnregisterMsg(SendType.RecycleSkillAndBuff, RecycleSkillAndBuff);

    /// <summary>Starts a buff, or restarts the one that its group already has. Without a duration it lasts.</summary>
    public void AddBuff(RefBuff row, float duration)
    {
        if (!inUseBuffDic.TryGetValue(row.SkillGroupID, out var buff))
        {
            inUseBuffDic[row.SkillGroupID] = buff = GetBuff();
        }

        buff.Init(row, duration);
        buff.UseSkillCheck(row.Lv);
        CheckBuffFightPower(row);
    }

    /// <summary>Silently drops the buffs that do not outlast a reset of the fight.</summary>
    public void RecycleBuff()
    {
        foreach (var buff in inUseBuffDic.Values.Where(buff => buff.refBuff.RecycleInRestart).ToArray())
        {
            buff.Recycle(totalRecycle: true);
            Release(buff);
        }

        PlayerMgr.Instance.CheckFightPower();
    }

    public FightBuffProxy? GetInUseBuff(int skillGroupID) => inUseBuffDic.TryGetValue(skillGroupID, out var buff) ? buff : null;

    /// <summary>The active buffs of a type and target. Every hit asks, so the list is reused by the next call.</summary>
    public List<FightBuffProxy> GetBuffTypeList(BuffType type, int targetID)
    {
        found.Clear();
        foreach (var (_, buff) in inUseBuffDic)
        {
            if (buff.BuffType == type && buff.TargetID == targetID)
            {
                found.Add(buff);
            }
        }

        return found;
    }

    public bool HasBuff(BuffType type, int targetID) => GetBuffTypeList(type, targetID).Count > 0;

    /// <summary>The product of one plus the value of every buff of that type and target.</summary>
    public float GetBuffValue(BuffType type, int targetID) => Product(GetBuffTypeList(type, targetID), null);

    public float GetPartnerBuffValue(RefPartner partner, BasePlayerDataType stat) =>
        Product(GetBuffTypeList(BuffType.PartnerData, (int)stat), partner);

    /// <summary>The factor that critical chance beyond certainty puts on a stat.</summary>
    public float GetCritToBuffValue(BasePlayerDataType stat) => HasBuff(BuffType.CritExchange, (int)stat)
        ? Math.Max(1, (float)PlayerMgr.Instance.GetGlobalDataValue(BasePlayerDataType.Crit))
        : 1;

    /// <summary>What the hero's health adds to a stat.</summary>
    public double GetHPToBuffValue(BasePlayerDataType stat) => HasBuff(BuffType.HPExchange, (int)stat)
        ? PlayerMgr.Instance.GetGlobalDataValue(BasePlayerDataType.HP)
            * GetBuffValue(BuffType.PlayerData, (int)BasePlayerDataType.HP)
        : 0;

    protected override void OnFrame() => BuffUpdate();

    private static float Product(List<FightBuffProxy> buffs, RefPartner? partner)
    {
        var product = 1f;
        foreach (var buff in buffs)
        {
            var label = buff.refBuff.TargetLabel;
            if (partner == null || label.Length == 0 || partner.LabelList.Contains(label))
            {
                product *= 1 + buff.EffectValue;
            }
        }

        return product;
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

    // Ending one buff may end others, so a copy is walked and those that have gone are skipped.
    private void BuffUpdate()
    {
        walked.Clear();
        walked.AddRange(inUseBuffDic.Values);
        foreach (var buff in walked)
        {
            if (GetInUseBuff(buff.refBuff.SkillGroupID) == buff)
            {
                buff.OnUpdate();
            }
        }
    }

    private FightBuffProxy GetBuff() => buffPool.TryDequeue(out var idle) ? idle : new FightBuffProxy(RecycleBuff);

    private void RecycleBuff(FightBuffProxy buff)
    {
        Release(buff);
        Send.SendMsg(SendType.BuffChange, buff.BuffType);
        CheckBuffFightPower(buff.refBuff);
    }

    private void Release(FightBuffProxy buff)
    {
        inUseBuffDic.Remove(buff.refBuff.SkillGroupID);
        buffPool.Enqueue(buff);
    }

    private void RecycleSkillAndBuff(object[] args) => RecycleBuff();
}
