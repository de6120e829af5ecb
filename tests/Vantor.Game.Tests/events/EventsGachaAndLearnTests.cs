/*
 * Tests the sheet of the events screen: the titles of its pages, the prize board and the learning
 * track. Each test starts a game of its own, and those about the sheet enter the events and tap
 * its buttons, then compare what the window shows with what the managers hold. The guided draw
 * calls the board directly. The board's test is one long sequence in which each step relies on the
 * prizes and tickets that the steps before it left.
 */
using static Vantor.Tests.Events.EventsFixture;

namespace Vantor.Tests.Events;

public class EventsGachaAndLearnTests
{
    private static EventsGachaGroup Board => Mgr.gachaGroup;

    /// <summary>
    /// The page must have been opened first, since its views are read straight from the window.
    /// </summary>
    private static List<EventsLearnView> Nodes =>
        EventsCharWindow.Instance.GetPage<EventsLearnPage>(EventsPageType.Learn)!.learnPageView.learnViews;

    // The learning page is titled by the tab chosen on it.
    [Theory]
    [InlineData(BottomBtnType.E_Char, "Hero", false)]
    [InlineData(BottomBtnType.E_Learn, "Learn", true)]
    [InlineData(BottomBtnType.E_Learn, "Items", true, "btn_items")]
    [InlineData(BottomBtnType.E_Learn, "Learn", true, "btn_items", "btn_learn")]
    [InlineData(BottomBtnType.E_Gacha, "Gacha", true)]
    public void Each_page_of_the_events_sheet_is_titled_by_its_name_which_the_hero_page_hides(
        BottomBtnType button, string title, bool shown, params string[] tabs)
    {
        using var game = TestGame.Start();
        game.EnterEvents();
        game.TapEventsPage(button);
        // The tabs are tapped in order and the last decides the title: items and then learn ends
        // at "Learn" again.
        Array.ForEach(tabs, tab => game.Tap<EventsCharWindow>("Root/LearnPage/btn/" + tab));

        // The hero page hides its title but still sets the text, so text and visibility are
        // compared separately.
        Assert.Equal(
            (RefLanguage.GetValue(title), shown),
            (game.TextOf<EventsCharWindow>("Root/BG/top/txt"), game.IsVisible<EventsCharWindow>("Root/BG/top/txt")));
    }

    [Fact]
    public void The_board_is_drawn_empty_for_the_free_draw_and_tickets_and_then_moves_on()
    {
        using var game = TestGame.Start();
        // Counted before the first draw, as the amounts further down are worked out from the full
        // board.
        var prizes = Board.gachaInfos.Count;
        game.EnterEvents();
        game.TapEventsPage(BottomBtnType.E_Gacha);

        game.Tap<EventsCharWindow>(GachaButtons + "layout/Gacha");
        game.Dismiss<ShopIAPResultWindow>();
        Assert.Equal((prizes - 1, false), (Board.CanGachaList().Count, Board.FreeGacha));

        // Giving the negative of what is held leaves no tickets, so those counted later come from
        // the advertisements alone.
        Give(CurrencyType.EventsGacha, -Held(CurrencyType.EventsGacha));

        // The tickets arrive before the advertisement is counted against the day.
        List<int> leftWhenPaid = [];
        // The handler notes how many advertisements are left at the moment the tickets change.
        // Counting the advertisement first would give 2, 1, 0 instead of 3, 2, 1.
        Send.RegisterMsg(SendType.EventsItemsChange, _ => leftWhenPaid.Add(Board.ADGacha));
        for (var i = 0; i < EventsGachaGroup.MaxADGacha; i++)
        {
            game.Tap<EventsCharWindow>(GachaButtons + "ad");
            game.WatchAd();
        }

        Assert.Equal([3, 2, 1], leftWhenPaid);

        // One tap too many must pay nothing, however long the player waits.
        game.Tap<EventsCharWindow>(GachaButtons + "ad");
        game.Run(4);
        // Three advertisements paid three tickets each. Nine are too few for the prizes left, so
        // the button that draws everything stays hidden.
        Assert.Equal(9, Held(CurrencyType.EventsGacha));
        Assert.False(game.IsVisible<EventsCharWindow>(GachaButtons + "layout/Gacha_all"));

        // The new day's free draw counts towards drawing everything.
        game.Minimise(TimeSpan.FromDays(1));
        // One prize is gone and the free draw takes another, so prizes - 2 tickets are needed, of
        // which 9 are held. With 30 prizes that is 28 needed and 19 given.
        Give(CurrencyType.EventsGacha, prizes - 2 - 9);
        game.Tap<EventsCharWindow>(GachaButtons + "layout/Gacha_all");
        game.Dismiss<ShopIAPResultWindow>();
        Assert.Equal((0, true), (Held(CurrencyType.EventsGacha), Board.IsEmpty));

        game.Tap<EventsCharWindow>(GachaButtons + "refresh");
        // The refreshed board holds the complete second list, in its order.
        Assert.Equal(RefEventsGacha.GetRefList(2), Board.CanGachaList().Select(prize => prize.RefEventsGacha));
    }

    [Fact]
    public void The_guided_draw_takes_learning_points_while_there_are_any()
    {
        using var game = TestGame.Start();
        EventsTutorialMgr.Instance.TutorialID = (int)EventsTutorialType.Gacha;
        var pointPrizes = Board.gachaInfos.Count(prize => prize.PaysLearnPoints);
        // With the free draw there is one draw more than there are point prizes.
        Give(CurrencyType.EventsGacha, pointPrizes);

        var drawn = Enumerable.Range(0, pointPrizes + 1).Select(_ => RefItem.cacheMap[Board.Gacha().Keys.Single()].ItemSID)
            .ToList();

        // The count must match exactly: every point prize comes first, and the one draw beyond
        // them brings something else.
        Assert.Equal(pointPrizes, drawn.TakeWhile(sid => sid == (int)CurrencyType.EventsLearnPoint).Count());
    }

    [Fact]
    public void Every_node_costs_what_it_shows_and_the_track_fills_the_slots()
    {
        using var game = TestGame.Start();
        var player = EventsPlayerMgr.Instance;
        game.EnterEvents();
        BattleMgr.Instance.StopTime(true);
        var attack = player.GetGlobalDataValue(BasePlayerDataType.ATK);
        Give(CurrencyType.EventsLearnPoint, 1e6);
        game.TapEventsPage(BottomBtnType.E_Learn);

        // Relies on the table listing the nodes in the order in which the track opens them, as the
        // row is checked against whichever button is active.
        foreach (var node in RefEventsLearn.cacheMap.Values)
        {
            var button = Nodes.First(view => view.btnLearn.Node.Active).btnLearn;
            // Read before the tap, because afterwards the button may no longer show this node's
            // price.
            var shown = button.Node.Find("CostBG/num")!.Get<Label>()!.Text;
            var before = Held(CurrencyType.EventsLearnPoint);
            game.Tap(button);

            Assert.Equal($"{before - Held(CurrencyType.EventsLearnPoint)}", shown);
            var item = Mgr.GetCurrentInfo()!.GetItemInfo(node)!;
            Assert.Equal(node.Level, player.playerInfo.GetLv(node.ItemType, item.Index));
            // A node may bring up either of these windows, so both are closed before the next
            // button is tapped.
            MyToolMgr.ShowWinow<ItemInfoWindow>(false);
            MyToolMgr.ShowWinow<RelicNewWindow>(false);
            game.Run(0.3f);
        }

        Assert.True(game.IsVisible<EventsCharWindow>("Root/LearnPage/Learn/Root/detailBG/mask/AllUnlock"));
        Assert.True(player.GetGlobalDataValue(BasePlayerDataType.ATK) > attack);
        // The stored fight power must equal one worked out afresh, so learning has to have updated
        // it.
        Assert.Equal(StatRules.FightPower(player.playerInfo), player.curFightPower);
    }
}
