namespace Vantor;

/// <summary>One of the slots for partners who fight beside the hero.</summary>
public sealed class PlayerPartnerData(int index, bool isEvents) : LoadoutSlot(index, "PlayerPet", isEvents)
{
    protected override UnlockSystemInfo? FindUnlockInfo() => UnlockSystemMgr.Instance.GetInfo(UnlockSystemType.PartnerPos, Index);
}
