/*
 * Offers the errands that enter the running event, work through it and leave. They are tied
 * together by leaveAt: while it is null the event may be entered, and arriving sets it four
 * minutes ahead. Leaving does not clear it, so one instance gets into the event only once.
 */
namespace Vantor.Playtest.Play;

/// <summary>The few minutes of each visit that go to the running event.</summary>
internal sealed class EventErrands(Hands hands) : Errands(hands)
{
    private static readonly TimeSpan Stay = TimeSpan.FromMinutes(4);

    private DateTime? leaveAt;

    /// <summary>
    /// An ID of 0 means that no event is running. With ten chapters the track is finished once
    /// PassID reaches 10.
    /// </summary>
    public static bool IsTrackFinished => Event.ID != 0 && Track.PassID >= Track.eventsPassList.Count;

    public Errand Enter => new("enter the event", () => Event.ID != 0 && leaveAt is null, EnterEvent);

    /// <summary>
    /// A null leaveAt also makes this due, so a player who is in the event without having entered
    /// through this instance goes straight back.
    /// </summary>
    public Errand Leave => new(
        "leave the event",
        () => IsTrackFinished || leaveAt is null || Clock.UtcNow >= leaveAt,
        () => Hands.Tap<EventsBottomWindow>("Root/bottom/btnRoot/btn_back"));

    public Errand[] Inside =>
    [
        new("open the event's chest", () => Chest.Active, () => OpenChest<EventsOfflineWindow>(Chest)),
        For("claim a pass reward", () => Track.eventsPassList.FirstOrDefault(chapter => chapter.CanClaim(isIAP: false)), Claim),
        new("draw prizes", () => IsOpen(BottomBtnType.E_Gacha) && (Board.CanGacha() || Board.IsEmpty || Board.ADGacha > 0), Draw),
        new("learn", () => IsOpen(BottomBtnType.E_Learn) && CanLearn, Learn),
        new("level the event's hero", () => IsOpen(BottomBtnType.E_Char) && CanLevel, Level),
    ];

    private static EventsMgr Event => EventsMgr.Instance;

    private static EventsFightMgr Track => EventsFightMgr.Instance;

    private static EventsGachaGroup Board => Event.gachaGroup;

    /// <summary>
    /// The level must stay below the number of rows: with 30 rows, level 29 can still learn and
    /// level 30 cannot.
    /// </summary>
    private static bool CanLearn => Event.learnGroup.CanLearn() && Event.learnGroup.LearnLv < RefEventsLearn.cacheMap.Count;

    private static bool CanLevel => !Event.eventsRoleInfo.IsMax && Held(CurrencyType.EventsEXPCrystal) >= RoleMgr.costGem;

    private Node Chest => Hands.Game.Find<EventsBattleWindow>("Root/Top/RewardRoot/treasure");

    /// <summary>
    /// Asks the event's own bottom bar, unlike the inherited overload, which asks about a feature
    /// of the whole game.
    /// </summary>
    private static bool IsOpen(BottomBtnType page) => EventsBottomWindow.Instance.GetBottomView(page)!.IsUnlock();

    private void EnterEvent()
    {
        Hands.Tap<BattleWindow>(EventsMoves.EventsButton);
        // If the event has not opened in time, leaveAt stays null and the errand remains due for
        // another try.
        leaveAt = Hands.Game.TryRunUntil(() => PlayerInPlay.IsEvents, seconds: 3) ? Clock.UtcNow + Stay : null;
    }

    private void Claim(EventsPassInfo chapter)
    {
        // Read before the tap, so that it tells of the chapter as it was before the claim.
        var needsAd = chapter.NeedsAD;
        Hands.OpenPage(BottomBtnType.E_BattlePass);
        // SID serves as the index of the cell, so the list must hold its cells in the order of
        // SID, from 0.
        Hands.Tap(Hands.Game.Cells<EventsPassWindow>("Root/Root/Scroll View/Viewport/Content")[chapter.SID].Find("freeReward")!);
        if (needsAd)
        {
            Hands.WatchAd();
        }
    }

    private void Draw()
    {
        const string Buttons = "Root/GachaPage/ItemsBottom/";
        Hands.OpenPage(BottomBtnType.E_Gacha);

        // With tickets for the whole board a player takes it in one tap, rather than in a hundred.
        if (Board.CanGachaAll(out _))
        {
            Hands.Tap<EventsCharWindow>(Buttons + "layout/Gacha_all");
        }
        else if (Board.IsEmpty || Board.CanGacha())
        {
            // An empty board has nothing to draw and is refreshed first; the draw itself is left
            // to a later run of the errand.
            Hands.Tap<EventsCharWindow>(Buttons + (Board.IsEmpty ? "refresh" : "layout/Gacha"));
        }
        else
        {
            // Neither empty nor payable with tickets, the board can only have made the errand due
            // through ADGacha.
            Hands.Tap<EventsCharWindow>(Buttons + "ad");
            Hands.WatchAd();
        }
    }

    private void Learn()
    {
        Hands.OpenPage(BottomBtnType.E_Learn);
        var track = EventsCharWindow.Instance.GetPage<EventsLearnPage>(EventsPageType.Learn)!.learnPageView;
        // First throws if no button is active, so this relies on CanLearn, which the errand checks
        // beforehand.
        Hands.Tap(track.learnViews.First(view => view.btnLearn.Node.Active).btnLearn);
    }

    private void Level()
    {
        Hands.OpenPage(BottomBtnType.E_Char);
        // The button is let go once the hero is at the top level or the crystals no longer cover
        // the cost.
        Hands.Hold(Hands.Game.Find<EventsCharWindow>("Root/CharPage/Upgrade/btn_upgrade"), () => CanLevel);
    }
}
