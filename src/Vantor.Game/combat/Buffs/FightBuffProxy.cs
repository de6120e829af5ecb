namespace Vantor_Fight;

/// <summary>An active buff: its row, its timer, and what it does at the moment it is applied.</summary>
public sealed class FightBuffProxy
{
    private float duration;
    private float curTime;

    public RefBuff refBuff { get; private set; } = null!;

    public BuffType BuffType => refBuff.BuffType;

    /// <summary>The buff groups that this buff's own casts added, which end with it.</summary>
    public List<int> childBuffGroupIDList { get; } = [];

    public void Init(RefBuff row, float seconds) => (refBuff, duration, curTime) = (row, seconds, 0);

    public bool Targets(BuffType type, int targetID) => BuffType == type && refBuff.TargetID == targetID;

    /// <summary>Lets time pass. True once the buff's time is up.</summary>
    public bool RunOut(float seconds) => duration > 0 && (curTime += seconds) >= duration;

    public void UseSkillCheck()
    {
        switch (BuffType)
        {
            case BuffType.UseSkill:
                UseBuffSkill(refBuff.TargetID);
                break;
            case BuffType.UseRankSkill:
                UseRankSkill();
                break;
            case BuffType.PartnerUseSkill:
                SkillCtrl.Instance.PartnerSkill(refBuff);
                break;
            case BuffType.ResetSkillCD:
                Send.SendMsg(SendType.ResetPlayerSkillCD);
                break;
            case BuffType.SkillCD:
                Send.SendMsg(SendType.ReduceSkillCD, refBuff.TargetID, refBuff.EffectValue);
                break;
            case not (BuffType.None or BuffType.SkillDmg):
                Send.SendMsg(SendType.BuffChange, BuffType);
                break;
        }
    }

    private void UseRankSkill()
    {
        var owned = SkillMgr.Instance.skillGroup.GetRankSkill(refBuff.TargetID).Where(skill => skill.IsUnlock).ToList();
        if (owned.Count > 0)
        {
            UseBuffSkill(owned[Rng.Range(0, owned.Count)].Index);
        }
    }

    // One of the player's own skills is cast at the level the player has it.
    private void UseBuffSkill(int skillGroupID)
    {
        var lv = SkillMgr.Instance.skillGroup.GetInfo(skillGroupID) is { Lv: > 0 } skill ? skill.Lv : refBuff.Lv;
        if (RefSkillEffect.GetSkiilLvRef(skillGroupID, lv) is not { } effect)
        {
            return;
        }

        foreach (var buff in effect.Buffs())
        {
            if (!childBuffGroupIDList.Contains(buff.SkillGroupID))
            {
                childBuffGroupIDList.Add(buff.SkillGroupID);
            }
        }

        SkillCtrl.Instance.SpawnSkillView(effect);
    }
}
