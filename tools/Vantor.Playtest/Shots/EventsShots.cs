/*
 * Sets up the pictures of the events mode. Battle is the base of most of them: it raises a girl,
 * grants currencies, learns nodes, restarts the game two hours later and enters the mode. Page
 * runs Battle and then taps a page of the events bar, and other shots build on Page or on each
 * other. What a shot changes before it calls Page must therefore outlast a restart.
 */
namespace Vantor.Playtest;

/// <summary>The screens of the events mode.</summary>
internal static class EventsShots
{
    private const int NodesLearned = 8;

    [Shot(nameof(EventsBattleWindow), Settle = 2)]
    private static void Battle(TestGame game)
    {
        // All this progress is made before the restart below, so the battle is entered with it in
        // place.
        EventsMoves.RaiseGirl(2);
        foreach (var (currency, amount) in new[]
        {
            (CurrencyType.EventsCoin, 4200), (CurrencyType.EventsGacha, 20), (CurrencyType.EventsEXPCrystal, 36),
            (CurrencyType.EventsLearnPoint, 1000), (CurrencyType.DragonBall, 3),
        })
        {
            CurrencyMgr.Instance.AddCurrency(currency, amount);
        }

        // Comes after the currencies are granted, as learning draws on the learn points.
        for (var i = 0; i < NodesLearned; i++)
        {
            EventsMgr.Instance.learnGroup.Learn();
        }

        // The two hours away give the offline rewards time to build up, which Offline then opens
        // from the battle.
        game.Restart(after: TimeSpan.FromHours(2));
        game.EnterEvents();
    }

    [Shot(nameof(EventsBottomWindow))]
    private static void FirstVisit(TestGame game) => game.EnterEvents();

    [Shot(nameof(EventsPassWindow))]
    private static void Pass(TestGame game)
    {
        LocalSave.SetInt("EVENTS_PASS_ID", 2);
        var chapters = EventsFightMgr.Instance.eventsPassList;
        // Puts the player at the last level of the third chapter, so the pass has chapters behind
        // it; the first one's free reward is then taken, to show a received one beside the others.
        EventsFightMgr.Instance.levelInfo.MoveTo(RefFightLevel.cacheMap[chapters[2].levelList[^1]]);
        chapters[0].Receive(isIAP: false);
        Page(game, BottomBtnType.E_BattlePass);
    }

    [Shot("EventsPassWindow_Premium")]
    private static void PremiumPass(TestGame game)
    {
        // Set before Pass runs, since Pass ends by opening the page.
        EventsMgr.Instance.PassIAP = true;
        Pass(game);
    }

    [Shot(nameof(EventsCharWindow))]
    private static void Hero(TestGame game)
    {
        Page(game, BottomBtnType.E_Char);
        game.Tap<EventsCharWindow>("Root/CharPage/Upgrade/btn_upgrade");
    }

    [Shot("EventsCharWindow_Learn")]
    private static void Learn(TestGame game) => Page(game, BottomBtnType.E_Learn);

    [Shot("EventsCharWindow_LearnDear", From = nameof(Saves.AfterTutorial))]
    private static void NoPoints(TestGame game)
    {
        // Skips Battle and its 1000 learn points, so the page shows what the save itself can
        // afford.
        game.EnterEvents();
        game.TapEventsPage(BottomBtnType.E_Learn);
    }

    [Shot("EventsCharWindow_Items")]
    private static void Items(TestGame game)
    {
        // Runs the whole chain from Learn through Page to Battle, which leaves the learning page
        // open for the tap.
        Learn(game);
        game.Tap<EventsCharWindow>("Root/LearnPage/btn/btn_items");
    }

    [Shot("EventsCharWindow_Gacha")]
    private static void Gacha(TestGame game)
    {
        // Pulls once and takes the newest entry's prize before the page opens, so the board is
        // drawn with one prize gone.
        EventsMgr.Instance.gachaGroup.Gacha();
        EventsMgr.Instance.gachaGroup.gachaInfos[^1].Receive();
        Page(game, BottomBtnType.E_Gacha);
    }

    [Shot("EventsCharWindow_GachaEmpty")]
    private static void EmptyBoard(TestGame game)
    {
        EventsMgr.Instance.gachaGroup.GachaAll();
        Page(game, BottomBtnType.E_Gacha);
    }

    [Shot(nameof(EventsShopWindow))]
    private static void Shop(TestGame game)
    {
        // The shop's button is on the gacha page, so that shot's state is built first.
        Gacha(game);
        game.Tap<EventsCharWindow>("Root/GachaPage/ItemsBottom/shop");
    }

    [Shot(nameof(EventsOfflineWindow))]
    private static void Offline(TestGame game)
    {
        Battle(game);
        game.Tap<EventsBattleWindow>("Root/Top/RewardRoot/treasure");
    }

    private static void Page(TestGame game, BottomBtnType page)
    {
        Battle(game);
        game.TapEventsPage(page);
    }
}
