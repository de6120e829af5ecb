namespace Vantor;

/// <summary>One of the slots from which skills are cast.</summary>
public sealed class PlayerSkillData(int index, bool isEvents) : LoadoutSlot(index, "PlayerSkill", isEvents)
{
    protected override UnlockSystemInfo? FindUnlockInfo() => UnlockSystemMgr.Instance.GetInfo(UnlockSystemType.SkillPos, Index);
}
