/*
 * Shows the trait slots and element badges and lets the player reroll the traits, either one flip
 * at a time or in an automatic loop. Both ways end in ChangeTrait, which has TraitMgr do the roll;
 * the page redraws when the TraitChange message arrives, or halfway through the flip if one is
 * running. OnUpdate drives the loop while isAutoChange is set, and the slot views read that flag
 * to refuse taps. SetAuto is the one place that switches the mode, so the flag, the timer and the
 * buttons stay in step.
 */
namespace Vantor;

/// <summary>The character window's trait page: five slots to lock, rerolled by hand with a flip or automatically.</summary>
public sealed partial class TraitPageView : BaseCharPageView
{
    public readonly Button btnChange;

    /// <summary>Half of the flip.</summary>
    private const float changeTime = 0.25f;

    /// <summary>The time between two automatic rerolls.</summary>
    private const float maxAutoTime = 0.1f;

    private readonly IntervalTimer autoTimer = new(maxAutoTime);
    private readonly List<TraitUIView> viewList;
    private readonly List<TraitGroupTypeUIView> typeViewList;
    private readonly Label txtTraitCoin;
    private readonly Label txtChangeCost;
    private readonly StateLook buttonLooks;
    private readonly Button btnAutoChange;
    private readonly Button btnStop;
    private readonly Node autoAnimTr;
    private Routine? coDelayChange;

    public TraitPageView(Node itemGO, Button btnPage)
        : base(CharPageType.Trait, itemGO, btnPage, UnlockSystemType.ContractCaseA)
    {
        var slots = Child<Node>("Root/detailBG/Content").Children;
        var badges = Child<Node>("Group/detailBG").Children;
        // Nodes and slots are paired by position, and Zip stops at the shorter list, so the order
        // of the child nodes decides which slot each one shows.
        viewList = [.. slots.Zip(Traits.infoList, (node, slot) => new TraitUIView(node, this, slot))];
        typeViewList = [.. badges.Zip(Traits.groupDic.Values, (node, group) => new TraitGroupTypeUIView(node, group))];
        txtTraitCoin = Child<Label>("Num_point/num");
        btnChange = Child<Button>("BtnRoot/Change");
        btnAutoChange = Child<Button>("BtnRoot/Auto");
        btnStop = Child<Button>("BtnRoot/btnStop");
        txtChangeCost = Child<Label>("BtnRoot/Change/CostBG/num");
        autoAnimTr = Child<Node>("Root/AutoAnimBG");
        buttonLooks = new StateLook(Child<Node>("BtnRoot"));

        Wiring.Click(btnChange, OnChangeClick);
        Wiring.Click(btnAutoChange, OnAutoChangeClick);
        Wiring.Click(btnStop, OnStopClick);
        Wiring.Click(Child<Button>("title/tipBtn"), OnGroupEffectClick);
        Wiring.Click(Child<Button>("Group"), OnGroupEffectClick);
        // The look of the change button depends on both the coins and the locks, so either message
        // refreshes it.
        Wiring.Hear(RefreshTraitCoin, SendType.TraitCoinChange, SendType.TraitLockChange);
        Wiring.Hear(OnTraitChange, SendType.TraitChange);
    }

    public bool isAutoChange { get; private set; }

    protected override bool HasTip => false;

    private static TraitMgr Traits => TraitMgr.Instance;

    /// <summary>
    /// False before the first flip too, as the pattern does not match null.
    /// </summary>
    private bool IsFlipping => coDelayChange is { IsRunning: true };

    public override void Show(bool show)
    {
        base.Show(show);
        // Runs on showing and on hiding alike, so the page neither opens in automatic mode nor
        // goes on rerolling once hidden.
        SetAuto(false);
    }

    public override void CurOpenFirstShow()
    {
        Refresh();
        RefreshTraitCoin();
        RefreshTraits();
    }

    public override void ClearMsg()
    {
        base.ClearMsg();
        SetAuto(false);
    }

    public override void OnUpdate()
    {
        if (!isAutoChange || !autoTimer.Tick())
        {
            return;
        }

        // Tested before each automatic reroll, so the result of the last one is judged first: a
        // highest rank or too few coins ends the loop here, and the buttons change back with it.
        SetAuto(Traits.CanChangeTrait() && !Traits.HasHeighestRank());
        if (isAutoChange)
        {
            ChangeTrait(delay: false);
        }
    }

    private static void OnGroupEffectClick() => WindowMgr.Instance.OpenWindow<TraitGroupEffectWindow>();

    private void OnChangeClick()
    {
        if (isAutoChange)
        {
            return;
        }

        // The coin test comes first, so a player who is short gets the offer even with every slot
        // locked. With enough coins, a tap while all are locked or a flip is running does nothing.
        if (!Traits.CanChangeTrait())
        {
            ScreenParts.OfferMore(CurrencyType.TraitCoin);
        }
        else if (!Traits.IsAllLock() && !IsFlipping)
        {
            ChangeOrWarn();
        }
    }

    private void ChangeOrWarn()
    {
        if (Traits.HasHeighestRank())
        {
            ScreenParts.Confirm(
                "Warning",
                "There is an ability of the highest grade. Do you really wish to reset?",
                () => ChangeTrait(delay: true));
        }
        else
        {
            ChangeTrait(delay: true);
        }
    }

    private void OnAutoChangeClick() =>
        ScreenParts.Confirm("Warning", "Automatically change the Trait until S or SS is reached", StartAutoChange);

    private void StartAutoChange()
    {
        // The first reroll comes at once and needs no tick. SetAuto then restarts the timer, so
        // OnUpdate judges that result one interval later, after about 0.1 s.
        ChangeTrait(delay: false);
        SetAuto(true);
    }

    private void OnStopClick() => SetAuto(false);

    private void ChangeTrait(bool delay)
    {
        // The flip starts first: while it runs the new traits stay hidden until the cards are edge-on.
        if (delay)
        {
            coDelayChange = CoDelegator.Coroutine(DelayChange());
        }

        Traits.ChangeTrait();
    }

    private IEnumerator<Wait> DelayChange()
    {
        // The list is taken once, so the cards that turn back are the ones that turned away, even
        // if a lock is changed during the flip. Both halves take 0.25 s, which keeps IsFlipping
        // true for about 0.5 s.
        var flipping = viewList.FindAll(view => !view.traitInfo.TraitLock);
        flipping.ForEach(view => view.ScaleAnim(new Vector3(0, 1, 1), changeTime));
        yield return Wait.Seconds(changeTime);

        // Makes up for the redraw that OnTraitChange skipped, at the moment when the cards have no
        // width.
        RefreshTraits();
        Send.SendMsg(SendType.CheckFightPower);
        flipping.ForEach(view => view.ScaleAnim(Vector3.One, changeTime));
        yield return Wait.Seconds(changeTime);
    }

    private void SetAuto(bool running)
    {
        isAutoChange = running;
        autoTimer.Restart();
        RefreshAuto();
    }

    private void RefreshAuto()
    {
        btnStop.Node.Active = autoAnimTr.Active = isAutoChange;
        btnAutoChange.Node.Active = !isAutoChange;
    }

    private void OnTraitChange()
    {
        // Redrawing during a flip would reveal the new traits before the cards have turned.
        if (!IsFlipping)
        {
            RefreshTraits();
        }
    }

    private void RefreshTraits()
    {
        InitTraitList();
        RefreshGroup();
    }

    private void InitTraitList() => viewList.ForEach(view => view.Refresh());

    private void RefreshGroup() => typeViewList.ForEach(view => view.Refresh());

    private void RefreshTraitCoin()
    {
        txtTraitCoin.ShowHeld(CurrencyType.TraitCoin);
        txtChangeCost.Text = EffectText.Short(Traits.GetChangeTraitCost());
        buttonLooks.Set(Traits.CanChangeTrait() && !Traits.IsAllLock());
    }
}
