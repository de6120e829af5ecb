/*
 * Checks the events pass, from claiming a chapter's rewards to the endless play after the last
 * chapter. The tests begin from saves placed at or just before a chapter's end, then claim by
 * tapping cells or win fights until Progress moves on. AssertPays wraps a claim and compares the
 * currency held before and after it.
 */
using Vantor.Services;
using static Vantor.Tests.Events.EventsFixture;

namespace Vantor.Tests.Events;

public class EventsTrackTests
{
    [Fact]
    public void A_finished_chapter_pays_free_then_for_an_advertisement_and_once_more_with_the_pass()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.With("EVENTS_PASS_ID", 1));
        var chapter = Progress.eventsPassList[0];
        game.EnterEvents();
        game.TapEventsPage(BottomBtnType.E_BattlePass);
        Assert.True(game.PassCell(0, "iapReward/BG/lock").Active);
        Assert.True(game.PassCell(1, "freeReward/BG/lock").Active);

        AssertPays(chapter.refPass.RewardDic, () => game.Tap(game.PassCell(0, "freeReward")));
        Assert.Equal(0, Progress.GetCanReceivedPass());
        // The same cell is tapped again: once the free reward is taken, it pays ADRewardDic, but
        // only after the advertisement was watched.
        AssertPays(chapter.refPass.ADRewardDic, () =>
        {
            game.Tap(game.PassCell(0, "freeReward"));
            game.WatchAd();
        });
        Assert.True(game.PassCell(0, "freeReward/received").Active);

        // Lets the store accept the purchase without a payment sheet to tap.
        LocalProviders.Current.Store.ScriptedChoice = PaymentChoice.Buy;
        game.Tap<EventsPassWindow>("Root/Root/bottom/btnIAP");
        game.RunUntil(() => !game.IsVisible<EventsPassWindow>("Root/Root/bottom/btnIAP"));
        game.Step();
        // The game is killed one step after the purchase shows, so the pass must already be saved
        // by then.
        game.Kill();

        game.EnterEvents();
        game.TapEventsPage(BottomBtnType.E_BattlePass);
        AssertPays(chapter.refPass.IAPRewardDic, () => game.Tap(game.PassCell(0, "iapReward")));
        // A second tap on a reward already taken must not raise IAPReceived to 2.
        game.Tap(game.PassCell(0, "iapReward"));
        Assert.Equal(1, Progress.eventsPassList[0].IAPReceived);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_pass_comes_to_rest_on_whole_chapters_with_the_current_one_near_the_top(int chapter)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.With("EVENTS_PASS_ID", chapter));
        game.EnterEvents();
        game.TapEventsPage(BottomBtnType.E_BattlePass);
        game.Run(1);

        ScrollEdges.ShowWholeRows(game.Find<EventsPassWindow>("Root/Root/Scroll View"), atLeast: 4);
    }

    [Fact]
    public void A_chapter_finished_behind_the_girls_room_does_not_cover_it_with_the_pass()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.BeforeChapterEnd(0));
        Girl.Unlock();
        game.EnterEvents();
        game.Tap(EventsBattleWindow.Instance.btnRoom);

        game.WinUntil(() => Progress.PassID == 1);

        Assert.False(game.IsOpen<EventsPassWindow>());
        game.Tap<GirlRoomWindow>(EventsMoves.LeaveGirlRoom);
        game.WaitForScreen<EventsBattleWindow>();
        Assert.EndsWith(" 2-1", Progress.GetCurTitle());
    }

    [Fact]
    public void The_end_of_the_track_farms_its_last_level_also_after_a_restart()
    {
        var chapters = 0;
        // The callback sets chapters before the argument of BeforeChapterEnd is read. With 12
        // chapters the save stands before the end of index 11, the last one.
        var save = Saves.AfterTutorial.After(_ => chapters = Progress.eventsPassList.Count).BeforeChapterEnd(chapters - 1);
        using var game = TestGame.Start(save);
        var boss = Progress.levelInfo.Level;
        game.EnterEvents();

        game.WinUntil(() => Progress.EndlessMode);
        game.Restart();

        Assert.Equal((chapters, boss, true), (Progress.PassID, Progress.levelInfo.Level, Progress.EndlessMode));
        // The boss's level is played again, but as an ordinary stage, so it can be farmed.
        Assert.False(Progress.levelInfo.IsBossStage);
    }

    private static void AssertPays(IReadOnlyDictionary<int, double> rewards, Action claim)
    {
        // Checks only the first reward, which must be an item whose ItemSID is a currency. Holding
        // 10 with a reward of 5 must give exactly 15.
        var (itemID, amount) = rewards.First();
        var currency = (CurrencyType)RefItem.cacheMap[itemID].ItemSID;
        var before = Held(currency);
        claim();
        Assert.Equal(before + amount, Held(currency));
    }
}
