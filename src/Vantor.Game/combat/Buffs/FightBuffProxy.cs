namespace Vantor_Fight;

/// <summary>An active buff: its row, its timer, and what it does at the moment it is applied.</summary>
public sealed class FightBuffProxy(Action<FightBuffProxy> recycleAction)
{
    /// <summary>The buff groups that this buff's own casts added, which end with it.</summary>
    private readonly List<int> childBuffGroupIDList = [];

    private float duration;
    private float curTime;

    public RefBuff refBuff { get; private set; } = null!;

    public BuffType BuffType => refBuff.BuffType;

    public int TargetID => refBuff.TargetID;

    public float EffectValue => refBuff.EffectValue;

    public void Init(RefBuff row, float seconds) => (refBuff, duration, curTime) = (row, seconds, 0);

    public void OnUpdate()
    {
        if (duration > 0 && (curTime += SpeedUpCtrl.deltaTime) >= duration)
        {
            Recycle(totalRecycle: false);
        }
    }

    public void UseSkillCheck(int lv)
    {
        switch (BuffType)
        {
            case BuffType.UseSkill or BuffType.UseRankSkill:
                UseBuffSkill(lv);
                break;
            case BuffType.PartnerUseSkill:
                SkillCtrl.Instance.PartnerSkill(refBuff);
                break;
            case BuffType.ResetSkillCD:
                Send.SendMsg(SendType.ResetPlayerSkillCD);
                break;
            case BuffType.SkillCD:
                Send.SendMsg(SendType.ReduceSkillCD, TargetID, EffectValue);
                break;
            case BuffType.PlayerData or BuffType.EnemyData or BuffType.PartnerData or BuffType.CritExchange
                or BuffType.HPExchange or BuffType.Dizzy:
                Send.SendMsg(SendType.BuffChange, BuffType);
                break;
        }
    }

    /// <summary>Ends the buff and those that its casts added; with <paramref name="totalRecycle"/> alone and silently.</summary>
    public void Recycle(bool totalRecycle)
    {
        if (!totalRecycle)
        {
            recycleAction(this);
            foreach (var group in childBuffGroupIDList)
            {
                BuffCtrl.Instance.GetInUseBuff(group)?.Recycle(totalRecycle: false);
            }
        }

        childBuffGroupIDList.Clear();
    }

    private static int? DrawOwnedSkill(int rank)
    {
        var owned = SkillMgr.Instance.skillGroup.GetRankSkill(rank).Where(skill => skill.IsUnlock).ToList();
        return owned.Count > 0 ? owned[Rng.Range(0, owned.Count)].Index : null;
    }

    private void UseBuffSkill(int lv)
    {
        if ((BuffType == BuffType.UseRankSkill ? DrawOwnedSkill(TargetID) : TargetID) is not { } group)
        {
            return;
        }

        // One of the player's own skills is cast at the level the player has it.
        var level = SkillMgr.Instance.skillGroup.GetInfo(group) is { Lv: > 0 } skill ? skill.Lv : lv;
        if (RefSkillEffect.GetSkiilLvRef(group, level) is { } effect)
        {
            childBuffGroupIDList.AddRange([.. effect.Buffs().Select(buff => buff.SkillGroupID).Except(childBuffGroupIDList)]);
            SkillCtrl.Instance.SpawnSkillView(effect);
        }
    }
}
