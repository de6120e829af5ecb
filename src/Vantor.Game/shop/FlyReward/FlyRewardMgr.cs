namespace Vantor;

/// <summary>
/// Offers a flying box after every minute outside dungeons, takes it back after two, and pays it. A tapped box is kept in
/// the save until its question is answered: while the question is not on the screen, whatever closed it, the box comes
/// back and stays until it is tapped again, and it asks for what was fixed at the first tap.
/// </summary>
public sealed class FlyRewardMgr : Singleton<FlyRewardMgr>
{
    private const string HELD_TYPE_KEY = "FlyReward_HeldType";
    private const string HELD_VALUE_KEY = "FlyReward_HeldValue";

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

    /// <summary>The kind of the box on offer.</summary>
    public VTRADRewardType offered { get; private set; } = VTRADRewardType.FlyCoin;

    /// <summary>The kind of a tapped box whose question is not answered yet, if any.</summary>
    public VTRADRewardType? Held => (VTRADRewardType)LocalSave.GetInt(HELD_TYPE_KEY) is var type && IsBox(type) ? type : null;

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
        var candidates = Array.FindAll(rewardList, kind => GetInfo(kind) is not { inUse: true });
        Offer(candidates[Rng.Range(0, candidates.Length)]);
    }

    /// <summary>
    /// Fixes what a tapped box of this kind pays and keeps it until <see cref="Release"/>. A box that is held already
    /// pays what was fixed when it was first tapped.
    /// </summary>
    public double Hold(VTRADRewardType type)
    {
        var amount = GetAmount(type);
        LocalSave.SetDouble(HELD_VALUE_KEY, amount);
        LocalSave.SetInt(HELD_TYPE_KEY, (int)type);
        return amount;
    }

    /// <summary>What a box of this kind pays: what was fixed for the held one, or else what one tapped now would.</summary>
    public double GetAmount(VTRADRewardType type)
    {
        if (Held == type)
        {
            return LocalSave.GetDouble(HELD_VALUE_KEY);
        }

        return type switch
        {
            VTRADRewardType.FlyCoin => FightMgr.Instance.GetCurLevelIdleIncome() * rewardCoinMin,
            VTRADRewardType.FlyDiamond => rewardDiamond,
            _ => GetInfo(type)?.durationMinute ?? 0,
        };
    }

    /// <summary>Lets go of the held box of this kind, and tells whether there was one to pay.</summary>
    public bool Release(VTRADRewardType type)
    {
        if (Held != type)
        {
            return false;
        }

        LocalSave.SetInt(HELD_TYPE_KEY, 0);
        LocalSave.SetDouble(HELD_VALUE_KEY, 0);
        if (state == FlyRewardState.Show)
        {
            Send.SendMsg(SendType.HideFlyReward);
        }

        ChangeState(FlyRewardState.Idle);
        return true;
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

    private static bool IsBox(VTRADRewardType type) =>
        type is VTRADRewardType.FlyCoin or VTRADRewardType.FlyDiamond or VTRADRewardType.FlySkillCD;

    private void Offer(VTRADRewardType type)
    {
        ChangeState(FlyRewardState.Show);
        offered = type;
        Send.SendMsg(SendType.ShowFlyReward, type);
    }

    private void RunOfferTimer()
    {
        curTime += Clock.DeltaTime;
        if (Held is { } held)
        {
            // No other box is offered meanwhile, and the held one does not fly off.
            if (state == FlyRewardState.Idle && !ConfirmWindow.IsAsking(held))
            {
                Offer(held);
            }
        }
        else if (state == FlyRewardState.Idle && curTime >= checkTime)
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
