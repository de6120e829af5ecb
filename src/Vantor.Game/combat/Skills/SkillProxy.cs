/*
 * Times one equipped skill as a cycle: UseSkill starts it, and OnUpdate, meant to run once a
 * frame, moves it into the cool-down and then back to ready. SetData has to come first, because
 * ResetSkill and IsUnlock read the slot it stores. Both timed states share curTime, which Enter
 * sets back to zero at each change. The lengths come from the effect for the skill's level, and
 * the events mode takes that level from its own player data.
 */
namespace Vantor_Fight;

/// <summary>One skill slot in battle: ready, then active for the skill's duration, then cooling down.</summary>
public sealed class SkillProxy
{
    private PlayerSkillData skillData = null!;

    public SkillInfo? skillInfo { get; private set; }

    public int itemSID { get; private set; }

    public PlayerSkillState state { get; private set; }

    /// <summary>Game seconds spent in the present state; a shortened cool-down counts them faster.</summary>
    public float curTime { get; private set; }

    public float durationTime { get; private set; }

    public float coolDownTime { get; private set; }

    public float coolDownMul { get; private set; } = 1;

    /// <summary>
    /// Progress is counted in unshortened seconds, so the rest is scaled back: a cool-down of 10
    /// with curTime at 4 and a multiplier of 0.5 leaves 3 game seconds.
    /// </summary>
    public float SecondsToReady => coolDownMul * (coolDownTime - curTime);

    private RefSkillEffect? Effect => skillInfo?.GetSkillEffect(
        FightMgr.InEvents() ? EventsPlayerMgr.Instance.playerInfo.GetLv(ItemType.Skill, skillInfo.Index) : skillInfo.Lv);

    public static float GetCoolDownMul()
    {
        if (FightMgr.InEvents())
        {
            return 1;
        }

        var flyingBox = FlyRewardMgr.Instance.GetInfo(VTRADRewardType.FlySkillCD) is { inUse: true } box ? box.effectValue : 0;
        // The reductions multiply and do not add up: 0.2 and 0.5 leave 0.8 * 0.5 = 0.4 of the
        // wait, not 0.3.
        return (1 - BlessMgr.Instance.GetBlessValue(BlessType.SkillCD)) * (1 - flyingBox);
    }

    public void SetData(PlayerSkillData slot, bool isInit)
    {
        skillData = slot;
        ResetSkill(isInit);
    }

    /// <summary>A reset makes the slot ready; a skill swapped in during play must cool down first.</summary>
    public void ResetSkill(bool isInit)
    {
        // An unchanged skill keeps its state and progress, so refreshing the whole list during
        // play disturbs just the slots whose skill was swapped.
        if (!isInit && skillData.ItemSID == itemSID)
        {
            return;
        }

        itemSID = skillData.ItemSID;
        skillInfo = SkillMgr.Instance.skillGroup.GetInfo<SkillInfo>(itemSID);
        RefreshSkillData();
        Enter(!isInit && HasEquip() ? PlayerSkillState.CoolDown : PlayerSkillState.Idle);
    }

    /// <summary>
    /// Replaces the lengths but leaves state and curTime alone, so an upgrade in mid cool-down
    /// keeps its progress. With no effect, as in an empty slot, the former lengths stay.
    /// </summary>
    public void RefreshSkillData()
    {
        if (Effect is { } effect)
        {
            (durationTime, coolDownTime) = (effect.Duration, effect.CoolDown);
        }
    }

    public void OnUpdate()
    {
        if (state == PlayerSkillState.CoolDown)
        {
            coolDownMul = GetCoolDownMul();
            Advance(SpeedUpCtrl.deltaTime / coolDownMul, coolDownTime, PlayerSkillState.Idle);
        }
        else if (state == PlayerSkillState.InUse)
        {
            Advance(SpeedUpCtrl.deltaTime, durationTime, PlayerSkillState.CoolDown);
        }
    }

    public bool UseSkill()
    {
        if (state != PlayerSkillState.Idle || Effect is not { } effect)
        {
            return false;
        }

        Enter(PlayerSkillState.InUse);
        Send.SendMsg(SendType.UseSkill, effect);
        return true;
    }

    public void ReduceSkillCD(float seconds)
    {
        if (state == PlayerSkillState.CoolDown)
        {
            // The state is left as it is even when this passes the full length; the next OnUpdate
            // makes the slot ready.
            curTime += seconds;
        }
    }

    public float GetDuration() => HasEquip() ? curTime / durationTime : 0;

    public float GetCoolDown() => HasEquip() ? curTime / coolDownTime : 0;

    public bool IsUnlock() => skillData.IsUnlock();

    public bool HasEquip() => skillInfo != null;

    private void Advance(float seconds, float length, PlayerSkillState next)
    {
        curTime += seconds;
        if (curTime >= length)
        {
            Enter(next);
        }
    }

    private void Enter(PlayerSkillState next) => (state, curTime) = (next, 0);
}
