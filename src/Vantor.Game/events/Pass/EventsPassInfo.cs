namespace Vantor_Events;

/// <summary>
/// One chapter of the track and its three rewards: a free one, a second one for an advertisement, and one for owners of
/// the pass.
/// </summary>
public sealed class EventsPassInfo(RefEventsPass refPass, int sid)
{
    private const int maxFreeReceiveCount = 2;

    private readonly string iapReceivedKey = $"{refPass.Index}_IAP_PASS_RECEIVED";
    private readonly string receivedKey = $"{refPass.Index}_PASS_RECEIVED";

    public RefEventsPass refPass { get; } = refPass;

    /// <summary>The chapter's position in the track, from 0.</summary>
    public int SID { get; } = sid;

    public List<int> levelList { get; } = [.. RefEventsPassLevel.GetLevelList(refPass.Index)];

    public int IAPReceived
    {
        get => LocalSave.GetCount(iapReceivedKey);
        private set => LocalSave.SetInt(iapReceivedKey, value);
    }

    public int Received
    {
        get => LocalSave.GetCount(receivedKey);
        private set => LocalSave.SetInt(receivedKey, value);
    }

    public bool IsFinished => SID < EventsFightMgr.Instance.PassID;

    /// <summary>The free reward is taken and the advertisement's is not.</summary>
    public bool NeedsAD => Received > 0 && !IsReceived(false);

    public bool CanReceive(bool isIAP) => IsFinished && (!isIAP || EventsMgr.Instance.PassIAP);

    public bool IsReceived(bool isIAP) => isIAP ? IAPReceived > 0 : Received >= maxFreeReceiveCount;

    public bool CanClaim(bool isIAP) => CanReceive(isIAP) && !IsReceived(isIAP);

    /// <summary>What the next claim of the paid or the free side pays.</summary>
    public IReadOnlyDictionary<int, double> GetRewards(bool isIAP) =>
        isIAP ? refPass.IAPRewardDic : Received == 0 ? refPass.RewardDic : refPass.ADRewardDic;

    public void Receive(bool isIAP)
    {
        var rewards = GetRewards(isIAP);
        if (isIAP)
        {
            IAPReceived++;
        }
        else
        {
            Received++;
        }

        ItemMgr.Instance.GetReward(rewards);
        Send.SendMsg(SendType.EventsPassReceived);
    }

    public void Reset()
    {
        IAPReceived = 0;
        Received = 0;
    }
}
