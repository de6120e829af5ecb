/*
 * Plays the events mode through its windows and checks that an event can end, restart or load from
 * a damaged save without harming the campaign or paying into the wrong event. Each test starts its
 * own game from a save, reaches a state by taps or by giving currency, and then ends the event
 * either with Mgr.EndEvents or by letting the clock pass its end. Mgr, Progress and Held read the
 * state of the running game, so values that ending clears, such as the event's ID, are copied
 * beforehand.
 */
using System.Text.RegularExpressions;
using static Vantor.Tests.Events.EventsFixture;

namespace Vantor.Tests.Events;

public class EventsLifecycleTests
{
    // The events hero's levels pay mastery points into the campaign.
    private const string EventsKeys = "(?i)events|^GIRL_|^100_|PASS_RECEIVED|DragonBall|MasteryPoint";

    [Fact]
    public void A_whole_event_is_played_wiped_and_followed_by_the_next()
    {
        using var game = TestGame.Start();
        var first = Mgr.GetCurrentInfo()!;
        game.EnterEvents();
        // Taken after entering, so whatever entering writes is part of the baseline.
        var campaign = CampaignState(game);

        game.WinUntil(() => Progress.PassID == 1);
        Assert.True(Girl.isUnlock);
        Assert.Equal(1, Held(CurrencyType.DragonBall));
        game.WaitForScreen<EventsPassWindow>();
        game.Tap(game.PassCell(0, "freeReward"));
        Assert.Equal(1, Progress.eventsPassList[0].Received);

        Give(CurrencyType.EventsLearnPoint, 100);
        game.TapEventsPage(BottomBtnType.E_Learn);
        game.Tap(EventsCharWindow.Instance.GetPage<EventsLearnPage>(EventsPageType.Learn)!.learnPageView.learnViews[0].btnLearn);
        game.Dismiss<ItemInfoWindow>();
        Assert.True(game.IsVisible<EventsBattleWindow>("Root/SkillRoot"));

        Give(CurrencyType.EventsEXPCrystal, 3);
        game.TapEventsPage(BottomBtnType.E_Char);
        // One press held for 1.5 seconds has to spend all three crystals, which shows that the
        // upgrade repeats while the button is down.
        game.Tap<EventsCharWindow>("Root/CharPage/Upgrade/btn_upgrade", holdSeconds: 1.5f);
        Assert.Equal(0, Held(CurrencyType.EventsEXPCrystal));
        Assert.True(Mgr.eventsRoleInfo.Lv > 1);
        BattleMgr.Instance.CloseOtherWindow("");
        EventsBottomWindow.Instance.SelectPage(BottomBtnType.None);

        // The task object stays the same for the whole test and only its refTask changes. That is
        // why it can be compared with firstTask after the claim and again after the event has
        // ended.
        var task = EventsBattleWindow.Instance.taskPanel.taskInfo!;
        var firstTask = task.refTask!;
        Give(CurrencyType.EventsCoin, 1e6);
        // Buys whichever stat can be upgraded until the task is no longer Doing. The coins given
        // above must last that long, because a null from GetCanUpgradeData would throw here.
        while (task.State == TaskState.Doing)
        {
            EventsPlayerMgr.Instance.playerInfo.GetCanUpgradeData()!.Upgrade(false);
        }

        game.Tap(EventsBattleWindow.Instance.taskPanel.btn);
        Assert.NotSame(firstTask, task.refTask);
        // Except works one way on strings that hold key and value: it reports a campaign entry
        // that was added or changed since the snapshot, but not one that was removed.
        Assert.Empty(CampaignState(game).Except(campaign));

        game.PassTheEnd();
        game.AssertInCampaign();
        Assert.Equal((0, 0, 1, 0), (Mgr.ID, Progress.PassID, Mgr.eventsRoleInfo.Lv, EventsTutorialMgr.Instance.TutorialID));
        // Coins and gacha currency are wiped with the event, while the dragon ball won in the
        // first chapter is kept, so its count stays 1.
        Assert.Equal((0, 0, 1), (Held(CurrencyType.EventsCoin), Held(CurrencyType.EventsGacha), Held(CurrencyType.DragonBall)));
        Assert.Equal(0, EventsPlayerMgr.Instance.playerInfo.GetEquipItemCount(ItemType.Skill));
        Assert.All(EventsPlayerMgr.Instance.playerInfo.dataDic.Values, stat => Assert.Equal(1, stat.Lv));
        Assert.Equal((firstTask, TaskState.Doing), (task.refTask, task.State));

        // Tests both sides of the cooldown. With a CoolDown of 3 days, the clock moves 2 days and
        // no event may run, then 1 more day and the next must start.
        game.MoveClock(TimeSpan.FromDays(first.refEvents.CoolDown - 1));
        game.Run(2);
        Assert.Equal(0, Mgr.ID);
        game.MoveClock(TimeSpan.FromDays(1));
        game.RunUntil(() => Mgr.ID > 0);
        Assert.Equal(0, Mgr.learnGroup.LearnLv);
        Assert.All(Progress.eventsPassList, chapter => Assert.Equal(0, chapter.Received));
        Assert.Equal(Progress.eventsPassList[0].levelList[0], Progress.levelInfo.Level);
    }

    [Theory]
    [InlineData("fade")]
    [InlineData("page")]
    [InlineData("hatching")]
    [InlineData("closed")]
    public void An_event_that_ends_at_any_moment_leaves_the_campaign_playable(string moment)
    {
        using var game = TestGame.Start();
        // Remembered now because Mgr.ID no longer names this event once it has ended, and the
        // cooldown check below needs it.
        var ended = Mgr.ID;
        Give(CurrencyType.EventsCoin, 500);
        if (moment == "fade")
        {
            // The tap is not followed by a wait, so the event ends while the change to the events
            // battle is still being animated.
            game.Tap<BattleWindow>(EventsMoves.EventsButton);
            Assert.True(FightCtrl.Instance.InChangeGameAnim);
        }
        else
        {
            game.EnterEvents();
        }

        if (moment == "page")
        {
            game.TapEventsPage(BottomBtnType.E_Gacha);
            game.Tap<EventsCharWindow>(GachaButtons + "shop");
        }
        else if (moment == "hatching")
        {
            Girl.Unlock();
            Give(CurrencyType.DragonBall, 1);
            game.Tap(EventsBattleWindow.Instance.btnRoom);
            game.Tap<GirlRoomWindow>(EventsMoves.Feed);
            // Proves that feeding has locked the room's input, so that the event really ends in
            // the middle of it. The lock must be gone at the end of the test.
            Assert.False(DragonGirlRoomCtrl.Instance.CanClick);
        }

        if (moment == "closed")
        {
            // Here the event runs out by the clock and the game is started again, so loading has
            // to notice the end. The other cases end it directly in the running game.
            game.PassTheEnd();
            game.Restart();
            game.RunUntil(() => !SignMgr.Instance.HasCanSign());
            game.Tap<SignWindow>("close");
            game.RunUntil(() => Mgr.ID != ended, seconds: 2);
        }
        else
        {
            Mgr.EndEvents();
        }

        game.Run(3);
        game.AssertInCampaign();
        Assert.True(Mgr.GetInfo(ended)!.InCoolDown);
        Assert.True(DragonGirlRoomCtrl.Instance.CanClick);
        Assert.Equal((0, 0), (Held(CurrencyType.EventsCoin), EventsTutorialMgr.Instance.TutorialID));
    }

    [Fact]
    public void An_event_that_starts_as_the_last_one_ends_leaves_the_battle_its_windows()
    {
        using var game = TestGame.Start();
        game.EnterEvents();
        Mgr.EndEvents();
        // Only 0.2 seconds pass, so the new event starts while the return to the campaign may
        // still be under way.
        game.Run(0.2f);
        Mgr.StartEvents();

        game.AssertInCampaign();
        Assert.NotEqual(0, Mgr.ID);
    }

    [Theory]
    [InlineData(BottomBtnType.E_BattlePass)]
    [InlineData(BottomBtnType.E_Gacha)]
    public void An_advertisement_that_outlasts_its_event_pays_nothing_into_the_next(BottomBtnType page)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.With("EVENTS_PASS_ID", 1));
        // Takes the free reward of chapter 0 in advance, so that the next tap on its cell asks for
        // an advertisement instead of paying at once.
        Progress.eventsPassList[0].Receive(isIAP: false);
        game.EnterEvents();
        game.TapEventsPage(page);
        game.Tap(
            page == BottomBtnType.E_Gacha ? game.Find<EventsCharWindow>(GachaButtons + "ad") : game.PassCell(0, "freeReward"));
        var ended = Progress.eventsPassList[0];

        Mgr.EndEvents();
        Mgr.StartEvents();
        // Gives the advertisement time to finish after its event has been replaced. Its reward
        // must then be dropped: no currency is paid, the old chapter stays at 0 and no
        // advertisement pull is used up.
        game.Run(5);

        Assert.Equal((0, 0), (Held(CurrencyType.EventsGacha), Held(CurrencyType.EventsLearnPoint)));
        Assert.Equal((0, EventsGachaGroup.MaxADGacha), (ended.Received, Mgr.gachaGroup.ADGacha));
    }

    [Theory]
    [InlineData("EVENTS_ID", 999)]
    [InlineData("EVENTS_ID", -1)]
    [InlineData("EVENTS_ID", null)]
    [InlineData("{other}_START_DATE", "86400")]
    [InlineData("{running}_START_DATE", "soon")]
    [InlineData("{running}_START_DATE", "9000000000000000000")]
    [InlineData("{running}_START_DATE", "99999999999")]
    [InlineData("{running}_START_DATE", null)]
    [InlineData("{other}_InCoolDown", 1)]
    [InlineData("EVENTS_ROLE_ID", 999)]
    [InlineData("EventsMission_LEVEL", 999)]
    [InlineData("EventsTaskID", 999)]
    [InlineData("EVENTS_PASS_ID", -3)]
    public void A_damaged_save_goes_on_with_the_event_that_ran_and_what_was_earned_in_it(string key, object? value)
    {
        var running = 0;
        // The callback fills in both running and key, so it has to run before save.With reads the
        // key further down.
        var save = Saves.AfterTutorial.After(_ =>
        {
            running = Mgr.ID;
            // The ID of the running event is known only inside the game. If it is 2,
            // "{running}_START_DATE" becomes "2_START_DATE", and {other} becomes the first ID in
            // the table that is not 2.
            key = key.Replace("{running}", $"{running}").Replace("{other}", $"{RefEvents.cacheMap.Keys.First(id => id != running)}");
            Give(CurrencyType.EventsCoin, 500);
            Give(CurrencyType.EventsLearnPoint, 7);
        });
        using var game = TestGame.Start(save.With(key, value));
        game.Run(2);

        var info = Mgr.GetCurrentInfo()!;
        // Compares whole lists, so a second running event fails the test just as a missing one
        // does.
        Assert.Equal([running], RefEvents.cacheMap.Keys.Where(id => Mgr.GetInfo(id)!.IsRunning));
        // A start date that was lost or unreadable must not end the event at once or stretch it
        // beyond its full length.
        Assert.InRange(info.CheckCurTimeSpan(info.refEvents.Days), TimeSpan.FromDays(1), TimeSpan.FromDays(info.refEvents.Days));
        Assert.Equal((500, 7), (Held(CurrencyType.EventsCoin), Held(CurrencyType.EventsLearnPoint)));
        Assert.NotEqual(0, EventsTutorialMgr.Instance.TutorialID);

        // Moves the guide past its last step, Feed, so that it does not get in the way of the
        // fights that follow.
        EventsTutorialMgr.Instance.TutorialID = (int)EventsTutorialType.Feed + 1;
        game.EnterEvents();
        game.WinUntil(() => Girl.isUnlock);
        Assert.NotNull(EventsBattleWindow.Instance.taskPanel.taskInfo!.refTask);
    }

    [Fact]
    public void An_events_stage_that_the_tables_lack_stays_in_the_save_until_a_stage_is_won()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.With("EventsMission_LEVEL", 999));
        game.EnterEvents();
        var track = EventsFightMgr.Instance.levelInfo;
        var first = track.curRefLevel!;
        game.Run(1);
        // The game already plays a stage that exists, yet the saved 999 must not be overwritten
        // just by entering and waiting.
        Assert.Equal(999L, game.Data.Preferences["EventsMission_LEVEL"]);

        game.WinUntil(() => track.curRefLevel != first);
        game.Run(1);
        Assert.Equal((long)track.curRefLevel!.Index, game.Data.Preferences["EventsMission_LEVEL"]);
    }

    [Fact]
    public void Every_product_of_the_events_shop_is_bought_by_tapping_and_comes_back_with_the_next_event()
    {
        using var game = TestGame.Start();
        // The same product objects are checked after the purchases and again after the event, so
        // the list is fetched once.
        var products = ShopMgr.Instance.GetIAPList(ShopPageType.Events);
        game.EnterEvents();
        game.TapEventsPage(BottomBtnType.E_Gacha);
        game.Tap<EventsCharWindow>(GachaButtons + "shop");
        // Each purchase goes through the payment sheet and then closes two windows, which would
        // otherwise cover the next card.
        foreach (var card in game.Cells<EventsShopWindow>("Root/Root/Scroll View/Viewport/Content"))
        {
            game.Tap(card.Find("shopBtn")!);
            game.TapSheet(SheetPresenter.PaymentSheet, SheetPresenter.PaymentButton("buy"));
            game.Tap<IAPWaitWindow>("BG/btnClose");
            game.Tap<ShopIAPResultWindow>("Root/BG/btnClose");
        }

        Assert.All(products, product => Assert.Equal(1, product.PurchaseTimes));
        Assert.True(Held(CurrencyType.EventsGacha) > 0);
        // Ending the event is enough to reset the purchase counts; the next one does not have to
        // start first.
        Mgr.EndEvents();
        Assert.All(products, product => Assert.Equal(0, product.PurchaseTimes));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Time_away_from_the_events_battle_pays_event_coins_even_after_its_window_was_closed(bool closedFirst)
    {
        using var game = TestGame.Start();
        game.EnterEvents();
        game.Tap<EventsBottomWindow>("Root/bottom/btnRoot/btn_back");
        game.AssertInCampaign();
        game.MoveClock(TimeSpan.FromHours(1));
        game.EnterEvents();
        // Stops the battle so that it earns no coins between the two readings, leaving the chest
        // as the only source.
        BattleMgr.Instance.StopTime(true);
        var before = Held(CurrencyType.EventsCoin);

        game.Tap<EventsBattleWindow>("Root/Top/RewardRoot/treasure");
        if (closedFirst)
        {
            BattleMgr.Instance.CloseOtherWindow("");
            game.Run(1);
            game.Tap<EventsBattleWindow>("Root/Top/RewardRoot/treasure");
        }

        game.Tap<EventsOfflineWindow>("Root/Normal/menuBG/btnBottom/getBtn");

        // The idle income is per minute and the player was away for one hour. An income of 2
        // therefore pays 120, and the tolerance of 1 covers the moments spent outside the hour.
        Assert.Equal(Progress.GetCurLevelIdleIncome() * 60, Held(CurrencyType.EventsCoin) - before, tolerance: 1);
        Assert.False(game.IsVisible<EventsBattleWindow>("Root/Top/RewardRoot/treasure"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_offline_bonus_is_paid_only_while_its_event_runs(bool endsDuringAdvertisement)
    {
        using var game = TestGame.Start();
        game.Restart(after: TimeSpan.FromHours(1));
        game.EnterEvents();
        BattleMgr.Instance.StopTime(true);
        // Must come before the taps: it holds the advertisement open until WatchAd, which leaves
        // room to end the event in between.
        game.AwaitAd();
        game.Tap<EventsBattleWindow>("Root/Top/RewardRoot/treasure");
        game.Tap<EventsOfflineWindow>("Root/Normal/menuBG/btnBottom/extraBtn");
        game.Tap<EventsOfflineWindow>("Root/Extra/menuBG/extraBtn");
        if (endsDuringAdvertisement)
        {
            Mgr.EndEvents();
        }

        // Read after the possible end, because ending an event empties its coins and an earlier
        // reading would hide a wrong payment.
        var before = Held(CurrencyType.EventsCoin);
        game.WatchAd();
        Assert.Equal(!endsDuringAdvertisement, Held(CurrencyType.EventsCoin) > before);
    }

    /// <summary>Every saved value that the events mode must leave alone.</summary>
    private static List<string> CampaignState(TestGame game)
    {
        // Values may not have reached the preferences yet, so they are written out before the
        // entries are read.
        Prefs.SaveNow();
        return [.. from entry in game.Data.Preferences where !Regex.IsMatch(entry.Key, EventsKeys) select $"{entry}"];
    }
}
