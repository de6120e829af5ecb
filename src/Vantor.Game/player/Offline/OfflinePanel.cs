namespace Vantor;

/// <summary>Offers the coins of an absence and the advertisement bonus, in the main game and in the events mode.</summary>
public partial class OfflinePanel : Component
{
    private const float refreshTime = 1;

    private readonly IntervalTimer countdown = new(refreshTime);
    private Label txtTime = null!;
    private Label txtReward = null!;
    private Label txtIncome = null!;
    private Label txtBonusCD = null!;
    private Label txtBonusReward = null!;
    private Image imgRewardIcon = null!;
    private Image imgBonusRewardIcon = null!;
    private Button btnBonus = null!;
    private Button btnGet = null!;
    private Button btnGetBonus = null!;
    private Button btnCloseBonus = null!;
    private Node bonusCDTr = null!;
    private Node bonusTr = null!;

    private Action? openBonusAction;
    private Action<double, bool>? getAction;
    private OfflineData clock = null!;
    private OfflineOffer offer;
    private double rewardValue;
    private bool isEvents;

    /// <summary>The seconds of absence that the present offer pays for.</summary>
    public long offlineTime { get; private set; }

    /// <summary>Those of them that an offer shown before held, whose items were drawn then.</summary>
    public long heldTime { get; private set; }

    /// <summary>The clock that the present offer was taken from.</summary>
    public OfflineData Clock => clock;

    public void InitCtrl(Action? onOpenBonus)
    {
        openBonusAction = onOpenBonus;
        var normal = Util.GetChildControl<Node>(Node, "Normal/menuBG");
        txtTime = Util.GetChildControl<Label>(normal, "time");
        txtReward = Util.GetChildControl<Label>(normal, "DetailRoot/rewardBG/num");
        txtIncome = Util.GetChildControl<Label>(normal, "DetailRoot/revenueBG/num");
        imgRewardIcon = Util.GetChildControl<Image>(txtReward.Node, "coin");
        btnBonus = Util.GetChildControl<Button>(normal, "btnBottom/extraBtn");
        btnGet = Util.GetChildControl<Button>(normal, "btnBottom/getBtn");
        bonusCDTr = Util.GetChildControl<Node>(normal, "btnBottom/bonusCD");
        txtBonusCD = Util.GetChildControl<Label>(bonusCDTr, "txt");

        bonusTr = Util.GetChildControl<Node>(Node, "Extra");
        txtBonusReward = Util.GetChildControl<Label>(bonusTr, "menuBG/DetailRoot/rewardBG/num");
        imgBonusRewardIcon = Util.GetChildControl<Image>(txtBonusReward.Node, "coin");
        btnGetBonus = Util.GetChildControl<Button>(bonusTr, "menuBG/extraBtn");
        btnCloseBonus = Util.GetChildControl<Button>(bonusTr, "menuBG/close");
    }

    public void OnPreOpen()
    {
        countdown.Restart();
        bonusTr.Active = false;
        Refresh();
        RefreshBonusCD();
    }

    /// <summary>Wires the buttons; <paramref name="grant"/> is given the coins to pay and whether they are the bonus.</summary>
    public void InitMsg(Action<double, bool> grant)
    {
        getAction = grant;
        Util.AddClickListener(btnBonus.Clicked, OnBonusClick);
        Util.AddClickListener(btnCloseBonus.Clicked, OnCloseBonusClick);
        btnGet.Clicked.Add(OnGetClick);
        btnGetBonus.Clicked.Add(OnGetBonusClick);
    }

    /// <summary>Unwires the buttons. An offer that is left unclaimed puts its button back.</summary>
    public void ClearMsg()
    {
        if (getAction is not null && clock.CanShowOffline())
        {
            Send.SendMsg(SendType.ShowOfflineBtn);
        }

        getAction = null;
        Util.RemoveClickListener(btnBonus.Clicked);
        Util.RemoveClickListener(btnCloseBonus.Clicked);
        btnGet.Clicked.Remove(OnGetClick);
        btnGetBonus.Clicked.Remove(OnGetBonusClick);
    }

    protected override void OnFrame()
    {
        if (getAction is not null && bonusCDTr.Active && countdown.Tick())
        {
            RefreshBonusCD();
        }
    }

    /// <summary>Works out and shows the offer, which ends the absence and is kept until the player claims it.</summary>
    private void Refresh()
    {
        isEvents = PlayerInPlay.IsEvents;
        clock = isEvents ? EventsMgr.Instance.offlineData : OfflineMgr.Instance.offlineData!;
        var income = isEvents ? EventsFightMgr.Instance.GetCurLevelIdleIncome() : FightMgr.Instance.GetCurLevelIdleIncome();

        // What an offer shown before held is paid as it was shown; only the minutes that join it are worked out now.
        heldTime = clock.Unclaimed;
        offlineTime = heldTime + clock.TakeAbsence();
        offer = OfflineOffer.For(PlayerInPlay.Record, income, ((offlineTime / 60) - (heldTime / 60)) * 60);
        rewardValue = clock.UnclaimedCoins + offer.rewardValue;
        clock.KeepOffer(offlineTime, rewardValue);

        var coin = RefItem.GetRef(ItemType.Currency, (int)(isEvents ? CurrencyType.EventsCoin : CurrencyType.Coin));
        ItemMgr.SetIcon(imgRewardIcon, coin);
        ItemMgr.SetIcon(imgBonusRewardIcon, coin);
        // The chest is offered from ten minutes on.
        Util.SetText(txtTime, "Collect for {0} minutes", $"<color=#893BC1>{offlineTime / 60}</color>");
        Util.SetText(txtIncome, "{0}/min", AcNumMgr.ACNum(ShownIncome()));
        txtReward.Text = AcNumMgr.ACNum(rewardValue);
        txtBonusReward.Text = AcNumMgr.ACNum(offer.rewardBonusValue);
    }

    /// <summary>The income that the coins on offer were worked out at: with minutes held from before, their average.</summary>
    private double ShownIncome()
    {
        var minutes = offlineTime / 60;
        return heldTime < 60 || minutes == 0 || offer.CoinGain <= 0 ? offer.idleIncome : rewardValue / minutes / offer.CoinGain;
    }

    private void RefreshBonusCD()
    {
        var bonusCD = clock.CountOfflineBonusCD();
        btnBonus.Node.Active = bonusCD <= 0;
        bonusCDTr.Active = bonusCD > 0;
        if (bonusCD > 0)
        {
            txtBonusCD.Text = TimeSpan.FromSeconds(bonusCD).ToString(@"mm\:ss");
        }
    }

    private void OnBonusClick()
    {
        bonusTr.Active = true;
        openBonusAction?.Invoke();
    }

    private void OnCloseBonusClick() => bonusTr.Active = false;

    private void OnGetClick()
    {
        if (getAction is null)
        {
            return;
        }

        clock.ClaimOffer();
        getAction(rewardValue, false);
        if (isEvents)
        {
            WindowMgr.Instance.CloseWindow<EventsOfflineWindow>();
        }
        else
        {
            WindowMgr.Instance.CloseWindow<OfflineWindow>();
            Send.SendMsg(SendType.AddTaskValue, TaskTarget.IdleReward, 0, 1);
        }
    }

    private void OnGetBonusClick()
    {
        // The window may close, or open again in the other mode, while the advertisement runs: what was promised is
        // paid all the same, and the cool-down starts on the clock that made the offer.
        var (grant, amount, offerClock) = (getAction, offer.rewardBonusValue, clock);
        var kind = isEvents ? VTRADRewardType.EventsOfflineBonus : VTRADRewardType.OfflineBonus;
        QZSDKMgr.Instance.ShowRewardAD(kind, () => SuccessAD(grant, amount, offerClock));
    }

    private void SuccessAD(Action<double, bool>? grant, double amount, OfflineData offerClock)
    {
        grant?.Invoke(amount, true);
        bonusTr.Active = false;
        offerClock.SetOfflineBonusCD();
        RefreshBonusCD();
    }
}
