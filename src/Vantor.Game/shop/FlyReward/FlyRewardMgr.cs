namespace Vantor;

/// <summary>Offers a flying box after every minute outside dungeons, takes it back after two, and pays it.</summary>
public sealed class FlyRewardMgr : Singleton<FlyRewardMgr>
{
    /// <summary>A coin box holds this many minutes of idle income.</summary>
    public const float rewardCoinMin = 30;

    /// <summary>The share of the coins that is paid without an advertisement.</summary>
    public const float littleMul = 0.01f;

    public const int rewardDiamond = 400;
    public const float checkTime = 60;
    public const float showTime = 120;

    private static readonly VTRADRewardType[] rewardList = [VTRADRewardType.FlyCoin];

    private readonly FeatureGate gate = new(UnlockSystemType.FlyingBox);
    private FlyRewardInfo? skillCD;
    private float curTime;

    public FlyRewardState state { get; private set; }

    public void Init() => skillCD = new(VTRADRewardType.FlySkillCD, minutes: 10, effect: 0.4f);

    public FlyRewardInfo? GetInfo(VTRADRewardType type) => type == VTRADRewardType.FlySkillCD ? skillCD : null;

    public bool IsUnlock() => gate.IsOpen;

    public void OnUpdate()
    {
        if (!IsUnlock())
        {
            return;
        }

        if (!FightMgr.InDungeon())
        {
            RunOfferTimer();
        }

        skillCD?.OnUpdate();
    }

    /// <summary>Offers one of the kinds in the rotation, but never a buff that is already running.</summary>
    public void CheckShow()
    {
        ChangeState(FlyRewardState.Show);
        var candidates = Array.FindAll(rewardList, kind => GetInfo(kind) is not { inUse: true });
        Send.SendMsg(SendType.ShowFlyReward, candidates[Rng.Range(0, candidates.Length)]);
    }

    public void ChangeState(FlyRewardState newState)
    {
        state = newState;
        curTime = 0;
    }

    public void Receive(VTRADRewardType type, double value)
    {
        switch (type)
        {
            case VTRADRewardType.FlyCoin:
                CurrencyMgr.Instance.AddCurrency(CurrencyType.Coin, value);
                break;
            case VTRADRewardType.FlyDiamond:
                CurrencyMgr.Instance.AddCurrency(CurrencyType.Diamond, value);
                break;
            case VTRADRewardType.FlySkillCD:
                skillCD?.Use();
                break;
        }
    }

    private void RunOfferTimer()
    {
        curTime += Clock.DeltaTime;
        if (state == FlyRewardState.Idle && curTime >= checkTime)
        {
            CheckShow();
        }
        else if (state == FlyRewardState.Show && curTime >= showTime)
        {
            ChangeState(FlyRewardState.Idle);
            Send.SendMsg(SendType.HideFlyReward);
        }
    }
}
