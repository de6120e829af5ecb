/*
 * Plays the girl's room through its windows and controller: orbs are fed to her, simulated time is
 * run until the room takes input again, and her level, her looks, the orbs left and the hero who
 * fights are checked. Most tests begin with StartWithGirl, which unlocks her and hands out the
 * orbs; the others set up their own game. Several end one event and start another, because her
 * growth shows in the next event's player.
 */
using static Vantor.Tests.Events.EventsFixture;

namespace Vantor.Tests.Events;

public class DragonGirlTests
{
    /// <summary>
    /// Looked up at each use instead of being kept, so it is read only after a test has started its
    /// game.
    /// </summary>
    private static DragonGirlRoomCtrl Room => DragonGirlRoomCtrl.Instance;

    [Fact]
    public void The_egg_hatches_grows_dresses_and_fights_as_the_events_hero()
    {
        using var game = StartWithGirl(orbs: 100);
        game.EnterEvents();
        game.Tap(EventsBattleWindow.Instance.btnRoom);
        Assert.Null(Room.roomView!.Resident);

        // Only the first of these three taps counts. While she hatches the room takes no input, so
        // the second feeding costs nothing and the way out does not leave: level 1, 99 orbs, still
        // in the room.
        game.Tap<GirlRoomWindow>(EventsMoves.Feed);
        game.Tap<GirlRoomWindow>(EventsMoves.Feed);
        game.Tap<GirlRoomWindow>(EventsMoves.LeaveGirlRoom);
        Assert.Equal((1, 99, GameState.EventsRoom), (Girl.Lv, Held(CurrencyType.DragonBall), State));
        game.RunUntil(() => Room.CanClick);
        Assert.NotNull(Room.roomView.Resident);

        // At level 1 the button does not open the wardrobe yet.
        game.Tap<GirlRoomWindow>("Root/Btn_group/btn_cloth");
        Assert.False(game.IsVisible<GirlRoomWindow>("Root/ChangeCloth_Root"));

        game.Tap<GirlRoomWindow>(EventsMoves.Feed, holdSeconds: 8);
        Assert.True(Girl.IsMax);
        // The step from level n costs 2 to the power n orbs, so the whole way costs 1 + 2 + 4 and
        // so on, which is 2 to the power MaxLv, less 1. Three levels would cost 7.
        Assert.Equal(100 - (Math.Pow(2, Girl.MaxLv) - 1), Held(CurrencyType.DragonBall));

        Assert.True(game.IsVisible<GirlRoomWindow>("Root/Btn_group/btn_cloth/hint"));
        game.Tap<GirlRoomWindow>("Root/Btn_group/btn_cloth");
        Assert.False(
            game.IsVisible<GirlRoomWindow>("Root/Btn_group/btn_bless") || game.IsVisible<GirlRoomWindow>(EventsMoves.LeaveGirlRoom));
        game.Tap(game.Cells<GirlRoomWindow>("Root/ChangeCloth_Root/Root/optionRoot")[^1]);
        var lastForm = Girl.refGirl.roleIDList[^1];
        Assert.EndsWith($"{lastForm}_cloth_{Girl.refGirl.clothIDList[^1]}", Room.roomView.Resident!.Body.Sprite!.Name);

        game.Tap<GirlRoomWindow>("Root/ChangeCloth_Root/Root/close");
        Assert.True(game.IsVisible<GirlRoomWindow>("Root/Btn_group/btn_cloth"));
        // The hint was there before the wardrobe was opened and is gone after the visit.
        Assert.False(game.IsVisible<GirlRoomWindow>("Root/Btn_group/btn_cloth/hint"));
        game.Tap<GirlRoomWindow>(EventsMoves.LeaveGirlRoom);
        game.WaitForScreen<EventsBattleWindow>();
        Assert.Equal(lastForm, FightCtrl.Instance.playerCtrlView.playerView!.info!.GetRoleIndex());
    }

    /// <summary>
    /// The touches fall at 0 and 0.6 seconds, and the check at 1.05. The rocking of the second
    /// touch has ended by then, a second after the first touch, where a full second of its own
    /// would last until 1.6.
    /// </summary>
    [Fact]
    public void A_touch_of_the_egg_ends_a_second_after_the_touch_it_follows_and_the_egg_rocks_again_after_it()
    {
        using var game = StartWithGirl(orbs: 0);
        game.VisitTerritory(TerritoryType.GirlRoom);
        game.RunUntil(game.IsOpen<GirlRoomWindow>);
        var egg = Room.roomView!.Node.Find("eggRoot")!;

        Room.ClickHit();
        game.Run(0.6f);
        Room.ClickHit();
        game.Run(0.45f);
        Assert.Equal(0, egg.LocalEuler.Z);

        // The egg is at rest here, so a new touch has to set it rocking again: 0.05 seconds on it
        // must already lean.
        Room.ClickHit();
        game.Run(0.05f);

        Assert.InRange(egg.LocalEuler.Z, -15, -1);
    }

    [Fact]
    public void Her_hatching_and_growing_make_no_sound_beyond_the_click_of_the_feed_button()
    {
        using var game = StartWithGirl(orbs: 3);
        game.VisitTerritory(TerritoryType.GirlRoom);
        // Opening the room may make sounds of its own, so the list is emptied just before the
        // first feeding.
        game.SoundsPlayed.Clear();

        game.Tap<GirlRoomWindow>(EventsMoves.Feed);
        game.RunUntil(() => Room.CanClick);
        // Hatching took 1 of the 3 orbs and this feeding takes the other 2, so the third tap adds
        // no level.
        game.Tap<GirlRoomWindow>(EventsMoves.Feed);
        game.Tap<GirlRoomWindow>(EventsMoves.Feed);
        game.RunUntil(() => Room.CanClick);

        Assert.Equal(2, Girl.Lv);
        Assert.Contains("click", game.SoundsPlayed);
        Assert.DoesNotContain("reward", game.SoundsPlayed);
    }

    [Fact]
    public void Her_blessings_raise_only_the_events_player_and_she_joins_the_next_event()
    {
        using var game = TestGame.Start();
        var bless = Girl.blessList.First(row => row.ExtraPlayerDataType == ExtraPlayerDataType.CoinGain);
        double Gain(PlayerInfo player) => player.GetExtraDataValue(ExtraPlayerDataType.CoinGain);
        var campaignGain = Gain(PlayerMgr.Instance.playerInfo);

        // One level short of the blessing the events player's gain is still the neutral 1.
        EventsMoves.RaiseGirl(bless.UnlockLv - 1);
        Assert.Equal(1, Gain(EventsPlayerMgr.Instance.playerInfo));
        EventsMoves.RaiseGirl(bless.UnlockLv);
        // The gain is read from the player of a newly started event. It is a sum, so a BaseValue
        // of 0.5 would make it 1.5, while the campaign's player keeps what he had.
        Mgr.EndEvents();
        Mgr.StartEvents();

        Assert.Equal(1 + bless.BaseValue, Gain(EventsPlayerMgr.Instance.playerInfo), tolerance: 1e-6);
        Assert.Equal(campaignGain, Gain(PlayerMgr.Instance.playerInfo));
        Assert.Equal(Girl.GetCurStepRole()!.Index, EventsPlayerMgr.Instance.playerInfo.GetRoleIndex());
    }

    [Fact]
    public void Her_growing_up_behind_the_campaign_leaves_its_fight_alone_and_she_fights_in_the_next_event()
    {
        using var game = StartWithGirl(orbs: 10);
        game.UntilFight();
        var restarts = 0;
        // A named function, so that the same handler can be taken off again. It is registered once
        // the campaign's fight is under way and removed before the events are entered, so only
        // restarts caused by her growth or the change of event are counted.
        void Count(object[] args) => restarts++;
        Send.RegisterMsg(SendType.FightRestart, Count);
        game.VisitTerritory(TerritoryType.GirlRoom);

        game.Tap<GirlRoomWindow>(EventsMoves.Feed);
        game.RunUntil(() => Room.CanClick);
        Mgr.EndEvents();
        Mgr.StartEvents();
        Send.UnregisterMsg(SendType.FightRestart, Count);

        Assert.Equal(0, restarts);
        game.Tap<GirlRoomWindow>(EventsMoves.LeaveGirlRoom);
        game.EnterEvents();
        Assert.Equal(Girl.GetCurStepRole()!.Index, FightCtrl.Instance.playerCtrlView.playerView!.info!.GetRoleIndex());
    }

    /// <summary>
    /// Asks whether the button can be tapped, not whether it is visible.
    /// </summary>
    [Theory]
    [InlineData(TerritoryType.Mine, false)]
    [InlineData(TerritoryType.MineResearch, false)]
    [InlineData(TerritoryType.MainVillage, true)]
    [InlineData(TerritoryType.GirlRoom, false)]
    public void A_newly_opened_territory_admits_only_to_the_gallery(TerritoryType place, bool open)
    {
        using var game = TestGame.Start(Saves.Unguided);
        WindowMgr.Instance.OpenWindow<TerritoryWindow>();
        game.Run(0.5f);

        Assert.Equal(open, TestGame.CanTap(TerritoryWindow.Instance.GetView(place).btn.Node));
    }

    [Fact]
    public void The_territory_keeps_her_room_shut_until_she_is_won_also_between_events()
    {
        using var game = TestGame.Start();
        Mgr.EndEvents();
        game.VisitTerritory();
        game.Run(0.5f);
        var entry = TerritoryWindow.Instance.GetView(TerritoryType.GirlRoom).btn.Node;

        Assert.False(TestGame.CanTap(entry));
        // Only the end of the text is compared, the stage that has to be reached, so the wording
        // before it may change.
        Assert.EndsWith(" 1-1", game.TextOf<TerritoryWindow>("Root/GirlRoom/BG/Lock/demand"));

        Girl.Unlock();
        // The territory is left and visited anew after she is unlocked, so the entry is tapped on
        // a freshly opened window.
        game.Tap<BottomWindow>("Root/bottom/Selected");
        game.VisitTerritory(TerritoryType.GirlRoom);
        game.Tap<GirlRoomWindow>(EventsMoves.LeaveGirlRoom);
        // No event is running, so the way out of her room has to lead to the campaign and not to
        // the events.
        game.AssertInCampaign();
    }
}
