/*
 * Collects chests, blessings, gifts, spins and daily tasks, as soon as the game's managers say
 * that one is ready. Each errand opens the place of its reward, taps it and, where the game asks
 * for it, sits through an advertisement with Hands.WatchAd. WatchAd fails if no advertisement
 * appears, so the methods that may do without one check first whether it is needed.
 */
namespace Vantor.Playtest.Play;

/// <summary>Taking what the game gives away, for a tap or an advertisement.</summary>
internal sealed class RewardErrands(Hands hands) : Errands(hands)
{
    /// <summary>
    /// The flying chest rests for 300 seconds after a run that ends without a setback, whether or
    /// not it was caught.
    /// </summary>
    public Errand[] All =>
    [
        new("open the offline chest", () => OfflineChest.Active, () => OpenChest<OfflineWindow>(OfflineChest)),
        new("speed up", () => IsOpen(UnlockSystemType.WingIcon) && SpeedUpCtrl.Instance.SpeedUpTime == 0, SpeedUp),
        For("receive a blessing", LapsedBlessing, Bless),
        new("take the daily gift", () => IsOpen(UnlockSystemType.ShopIcon) && ShopMgr.Instance.DailyFree.CanReceive(), TakeGift),
        new("spin the wheel", () => IsOpen(UnlockSystemType.WingIcon) && SpinMgr.Instance.CanSpin(out _), Spin),
        new("claim a daily task", HasDailyTaskToClaim, ClaimDailyTask),
        new("catch the flying chest", () => FlyRewardMgr.Instance.state == FlyRewardState.Show, CatchChest) { Rest = 300 },
    ];

    private Node OfflineChest => Hands.Game.Find<BattleWindow>("Root/Top/RewardRoot/treasure");

    /// <summary>
    /// The first blessing in enum order that is not running, or null while blessings are locked.
    /// </summary>
    private static BlessInfo? LapsedBlessing() => IsOpen(UnlockSystemType.BlessIcon)
        ? Enum.GetValues<BlessType>().Select(BlessMgr.Instance.GetInfo).FirstOrDefault(blessing => !blessing.InUse)
        : null;

    private static bool HasDailyTaskToClaim() =>
        IsOpen(UnlockSystemType.DailyTaskIcon) && TaskMgr.Instance.GetGroup<DailyTaskGroup>(TaskType.Daily)!.CanReceive(out _);

    private void SpeedUp()
    {
        Hands.Tap(BattleWindow.Instance.Hud.speedUpPanel.ItemGO.Find("btn")!);
        Hands.WatchAd();
    }

    private void Bless(BlessInfo blessing)
    {
        TapSideMenu(MenuRewardBtnType.Bless);
        var cards = Hands.Game.Find<BlessWindow>("Root/Page/menuBG/OptionRoot").Children;
        // The cards are matched to blessings by position, so they must stand in the order of the
        // enum.
        Hands.Tap(cards[Enum.GetValues<BlessType>().IndexOf(blessing.type)].Find("Btn")!);
        // The tap alone may start the blessing. Waiting for an advertisement would then end in a
        // setback.
        if (!blessing.InUse)
        {
            Hands.WatchAd();
        }
    }

    private void TakeGift()
    {
        Hands.OpenPage(BottomBtnType.Shop);
        var page = ShopWindow.Instance.GetPage(ShopPageType.DailyWeekly)!;
        Hands.Tap(page.btnPage);
        Hands.Tap(page.ItemGO.FindInChildren<ScrollView>(true)!.Content.Find("dailyRewardRoot/free/shopBtn")!);
    }

    private void Spin()
    {
        // Read before the spin, because only a drop below this count shows that the spin was made.
        var left = SpinMgr.Instance.SpinTimes;
        TapSideMenu(MenuRewardBtnType.Spin);
        Hands.Tap<SpinWindow>("Root/BG/layout/BtnSpin");
        Hands.Await(() => SpinMgr.Instance.SpinTimes < left, seconds: 10);
    }

    // The window lists what can be claimed first, in the order of the table.
    private void ClaimDailyTask()
    {
        var tasks = TaskMgr.Instance.GetGroup(TaskType.Daily)!.infoList.Cast<DailyTaskInfo>();
        // Read before the tap, since claiming changes the state. First throws if no task is
        // complete, so this depends on HasDailyTaskToClaim having held.
        var needsAd = tasks.First(task => task.State == TaskState.Complete).NeedsAD;
        TapSideMenu(MenuRewardBtnType.Task);
        Hands.TapEntry(DailyTaskWindow.Instance.Node, 0, needsAd ? "btn_ad" : "btn");
        if (needsAd)
        {
            Hands.WatchAd();
        }
    }

    private void CatchChest()
    {
        var chest = Hands.Game.Find<BattleWindow>("Root/FlyRewards/Box/Button");
        // The chest may be out of reach for a moment. If it cannot be tapped within 5 seconds, the
        // errand ends quietly, so no setback is counted.
        if (Hands.Game.TryRunUntil(() => TestGame.CanTap(chest), seconds: 5))
        {
            Hands.Tap(chest);
            Hands.WatchAd();
        }
    }
}
