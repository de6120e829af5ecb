namespace Vantor.Playtest;

/// <summary>A player's moves in the events mode and the territory, for tests and pictures.</summary>
public static class EventsMoves
{
    public const string EventsButton = "Root/Top/EventRaid";
    public const string Feed = "Root/bottom/btn_feed";
    public const string LeaveGirlRoom = "Root/bottom/btn_close";

    public static void EnterEvents(this TestGame game)
    {
        game.Tap<BattleWindow>(EventsButton);
        game.WaitForScreen<EventsBattleWindow>();
    }

    public static void TapEventsPage(this TestGame game, BottomBtnType page) =>
        game.Tap(EventsBottomWindow.Instance.GetBottomView(page)!.btnPage);

    public static void VisitTerritory(this TestGame game, TerritoryType? place = null)
    {
        game.Tap(WindowMoves.PageButton(BottomBtnType.Territory));
        if (place is { } type)
        {
            game.Tap(TerritoryWindow.Instance.GetView(type).btn);
        }
    }

    /// <summary>Strikes down every enemy that comes until the condition holds.</summary>
    public static void WinUntil(this TestGame game, Func<bool> condition) => game.RunUntil(
        () =>
        {
            if (FightCtrl.Instance.state == FightState.Fight)
            {
                FightCtrl.Instance.enemyCtrlView.KillCurEnemy();
            }

            return condition();
        },
        seconds: 300);

    /// <summary>Puts the events battle on the boss that ends a chapter, counted from 0, as a save would.</summary>
    public static Save BeforeChapterEnd(this Save save, int chapter) => save.With("EVENTS_PASS_ID", chapter).After(_ =>
    {
        var track = EventsFightMgr.Instance;
        var lastLevel = RefFightLevel.cacheMap[track.eventsPassList[chapter].levelList[^1]];
        track.levelInfo.MoveTo(RefFightLevel.GetStageList(lastLevel)![^1]);
    });

    /// <summary>Unlocks the dragon and feeds her up to a level.</summary>
    public static void RaiseGirl(int level)
    {
        var girl = DragonGirlMgr.Instance.TerritoryGirl;
        if (!girl.isUnlock)
        {
            girl.Unlock();
        }

        while (girl.Lv < level)
        {
            CurrencyMgr.Instance.AddCurrency(CurrencyType.DragonBall, DragonGirlInfo.PER_FEED_COST);
            girl.Feed();
        }
    }
}
