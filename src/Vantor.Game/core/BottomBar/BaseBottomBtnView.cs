/*
 * Ties one button node to its page: which window it opens, what unlocks it and when its red dot
 * shows, each chosen by a switch over the button type. A tap goes to the bar that is in play,
 * whose SelectPage checks the lock and then calls Show on each of its buttons. The lock and the
 * dot are worked out anew on every refresh, so nothing here has to be told what changed.
 */
namespace Vantor;

/// <summary>A page button of either bottom bar, with its lock and its red dot.</summary>
public sealed class BaseBottomBtnView
{
    /// <summary>
    /// A page opens once the tutorial has gone past its step, not on reaching it: at step 2 the
    /// E_Gacha page is open by this rule, while E_Learn and E_Char are not.
    /// </summary>
    private const int GachaGuideStep = 1;
    private const int LearnGuideStep = 2;
    private const int HeroGuideStep = 3;
    private const float ShakeTime = 1;
    private const float ShakeStrength = 20;
    private const int ShakeVibrato = 20;

    private readonly Node imgBtnTip;
    private readonly Node lockTr;
    private readonly Node imgLock;
    private Tween? tweenerUnlock;

    public BaseBottomBtnView(BottomBtnType type, Node itemGO)
    {
        this.type = type;
        ItemGO = itemGO;
        btnPage = itemGO.Get<Button>()!;
        imgBtnIcon = Util.GetChildControl<Image>(itemGO, "icon");
        imgBtnTip = Util.GetChildControl<Node>(itemGO, "hint");
        lockTr = Util.GetChildControl<Node>(itemGO, "Lock");
        imgLock = Util.GetChildControl<Node>(itemGO, "Lock/Image");
        Util.AddClickListener(btnPage.Clicked, OnPageClick);
    }

    public BottomBtnType type { get; }

    public Node ItemGO { get; }

    public Node rectTr => ItemGO;

    public Button btnPage { get; }

    public Image imgBtnIcon { get; }

    /// <summary>Whether the asset pack with the page's window has arrived. If not, the player is told.</summary>
    public bool IsPageReady => type switch
    {
        BottomBtnType.Character => QZPADMgr.Instance.CheckWindowReady<CharWindow>(),
        BottomBtnType.Partner => QZPADMgr.Instance.CheckWindowReady<PartnerWindow>(),
        BottomBtnType.Dungeon => QZPADMgr.Instance.CheckWindowReady<DungeonWindow>(),
        BottomBtnType.Territory => QZPADMgr.Instance.CheckWindowReady<TerritoryWindow>(),
        BottomBtnType.Shop => QZPADMgr.Instance.CheckWindowReady<ShopWindow>(),
        _ => true,
    };

    private static int EventsGuideStep => EventsTutorialMgr.Instance.TutorialID;

    /// <summary>
    /// Looked up on first use and then kept. Pages without an entry here give null, which IsUnlock
    /// reads as open.
    /// </summary>
    private UnlockSystemInfo? unlockInfo => field ??= type switch
    {
        BottomBtnType.Partner => UnlockSystemMgr.Instance.GetInfo(UnlockSystemType.PartnerIcon, 0),
        BottomBtnType.Dungeon => UnlockSystemMgr.Instance.GetInfo(UnlockSystemType.DungeonIcon, 0),
        BottomBtnType.Territory => UnlockSystemMgr.Instance.GetInfo(UnlockSystemType.TerritoryIcon, 0),
        BottomBtnType.Shop => UnlockSystemMgr.Instance.GetInfo(UnlockSystemType.ShopIcon, 0),
        _ => null,
    };

    /// <summary>Lays a bar's highlight over the selected button, or hides it when there is none.</summary>
    public static void Highlight(Node highlight, BaseBottomBtnView? selected)
    {
        highlight.Active = selected is not null;
        if (selected is not null)
        {
            // Pending layout is applied before the position and width are read, or the highlight
            // could take values from before the row was arranged.
            Layout.Flush();
            highlight.Position = selected.ItemGO.Position;
            highlight.SizeDelta = highlight.SizeDelta with { X = selected.ItemGO.Size.X };
        }
    }

    /// <summary>Opens or closes the page's window, unless the bar is only being set up.</summary>
    public void Show(bool show, bool isInit)
    {
        if (!isInit)
        {
            // During set-up the windows are left alone and only the dot is brought up to date.
            // Otherwise the button that is not selected passes false, which closes its window.
            WindowSwitch()?.Invoke(show);
        }

        RefreshTip();
    }

    /// <summary>
    /// Two events pages also open early when the player holds their currency: at step 2, E_Learn is
    /// locked with 0 points and open with 1. For these the answer can turn back to locked if the
    /// currency is spent before the tutorial moves on.
    /// </summary>
    public bool IsUnlock() => type switch
    {
        BottomBtnType.E_Char => EventsGuideStep > HeroGuideStep,
        BottomBtnType.E_Learn => EventsGuideStep > LearnGuideStep || Holds(CurrencyType.EventsLearnPoint),
        BottomBtnType.E_Gacha => EventsGuideStep > GachaGuideStep || Holds(CurrencyType.EventsGacha),
        _ => unlockInfo?.IsUnlock ?? true,
    };

    public void ShowLockTip()
    {
        // The events pages have no unlock entry, so a tap on a locked one shows no tip.
        if (unlockInfo is { IsUnlock: false } locked)
        {
            locked.ShowUnlockTip();
        }
    }

    public void OnPageClick()
    {
        if (PlayerInPlay.IsEvents)
        {
            EventsBottomWindow.Instance.SelectPage(type, false);
        }
        else
        {
            BottomWindow.Instance.SelectPage(type, false);
        }
    }

    public void Refresh() => RefreshTip();

    public void RefreshTip()
    {
        // The selected page shows no dot, so the bar must store its new selection before it calls
        // Show on the buttons. The selection is read from the bar of the current mode, the same
        // one that OnPageClick uses.
        var selected = PlayerInPlay.IsEvents ? EventsBottomWindow.Instance.curSelectType : BottomWindow.Instance.curSelectType;
        imgBtnTip.Active = type != selected && IsUnlock() && HasSomethingToDo();
    }

    public void RefreshUnlock() => lockTr.Active = !IsUnlock();

    /// <summary>Shakes the lock before it goes.</summary>
    public void UnlockAnim()
    {
        // An earlier shake is finished before the lock is shown, because its completion callback
        // hides an opened lock and may light the dot. The other way round, the new shake could run
        // on a hidden lock.
        tweenerUnlock?.Complete();
        imgBtnTip.Active = false;
        lockTr.Active = true;
        tweenerUnlock = imgLock.TweenShake(ShakeTime, new Vector3(ShakeStrength, ShakeStrength, 0), ShakeVibrato).OnComplete(() =>
        {
            tweenerUnlock = null;
            // The lock was forced on for the shake, so the real state is restored here, and the
            // dot after it.
            RefreshUnlock();
            RefreshTip();
        });
    }

    private static bool Holds(CurrencyType currency) => CurrencyMgr.Instance.GetValue(currency) > 0;

    /// <summary>
    /// One delegate both opens and closes, by the flag it is given. Pages that return null still
    /// get selected and highlighted, but open no window from here.
    /// </summary>
    private Action<bool>? WindowSwitch() => type switch
    {
        BottomBtnType.Character => MyToolMgr.ShowWinow<CharWindow>,
        BottomBtnType.Partner => MyToolMgr.ShowWinow<PartnerWindow>,
        BottomBtnType.Dungeon => MyToolMgr.ShowWinow<DungeonWindow>,
        BottomBtnType.Territory => MyToolMgr.ShowWinow<TerritoryWindow>,
        BottomBtnType.Shop => MyToolMgr.ShowWinow<ShopWindow>,
        BottomBtnType.E_BattlePass => MyToolMgr.ShowWinow<EventsPassWindow>,
        _ => null,
    };

    /// <summary>
    /// Asked last in RefreshTip, so the managers are not queried for a page that is selected or
    /// locked. A single reason is enough to light the dot.
    /// </summary>
    private bool HasSomethingToDo() => type switch
    {
        BottomBtnType.Character => EquipMgr.Instance.CanShowTip() || SkillMgr.Instance.CanShowTip()
            || RelicMgr.Instance.CanShowTip() || MasteryMgr.Instance.CanShowTip(),
        BottomBtnType.Partner => PartnerMgr.Instance.CanShopTip(),
        BottomBtnType.Territory => ResearchMgr.Instance.CanResearch() || FavorabilityMgr.Instance.CanShowTip()
            || DragonGirlMgr.Instance.CanFeed(),
        BottomBtnType.Shop => ShopMgr.Instance.CanFree(),
        BottomBtnType.E_BattlePass => EventsFightMgr.Instance.GetCanReceivedPass() > 0,
        BottomBtnType.E_Char => !EventsMgr.Instance.eventsRoleInfo.IsMax && Holds(CurrencyType.EventsEXPCrystal),
        BottomBtnType.E_Learn => EventsMgr.Instance.learnGroup.CanLearn(),
        BottomBtnType.E_Gacha => Holds(CurrencyType.EventsGacha) || EventsMgr.Instance.gachaGroup.FreeGacha,
        _ => false,
    };
}
