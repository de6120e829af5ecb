/*
 * Covers catching bosses, the gallery of creatures and the room where they gain levels. The
 * catching tests either win a real fight from a save placed at a catchable boss, or open the catch
 * window directly with their own callback. The gallery tests add experience to creatures and
 * follow the unlock through the windows and, in some cases, a restart.
 */
using static Vantor.Tests.Events.EventsFixture;

namespace Vantor.Tests.Events;

public class FavorabilityTests
{
    private const string CatchButtons = "Root/menuBG/btnBottom/";
    private const string Cards = "Root/Scroll View/Viewport/Content/Normal";

    private static FavorabilityMgr Gallery => FavorabilityMgr.Instance;

    /// <summary>
    /// Searched again at each use, in table order, and needs a running game because Gallery decides
    /// what can be caught. First throws if no row qualifies.
    /// </summary>
    private static RefFavorability FirstBoss => RefFavorability.cacheMap.Values.First(row => Gallery.CanCatch(row.Index));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_caught_boss_costs_a_ball_and_joins_the_gallery(bool inGirlRoom)
    {
        using var game = TestGame.Start(AtCatchableBoss(Saves.AfterTutorial).With("Has_Rate", 1));
        var balls = Gallery.CatchBall;
        if (inGirlRoom)
        {
            Girl.Unlock();
            game.VisitTerritory(TerritoryType.GirlRoom);
        }

        game.WinUntil(game.IsOpen<FavorabilityCatchWindow>);
        game.Tap<FavorabilityCatchWindow>(CatchButtons + "getBtn");
        game.RunUntil(() => Gallery.IsNewUnlock(FirstBoss.Index));

        Assert.Equal((balls - 1, 1), (Gallery.CatchBall, Gallery.GetInfo(FirstBoss.Index)!.Lv));
        game.Dismiss<GameOverWindow>();
        game.AssertInCampaign();
    }

    /// <summary>
    /// With a ball in hand the cancel button is hidden. With none, accepting would cost an
    /// advertisement, so the button must be there.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void An_early_offer_can_be_declined_only_when_it_needs_an_advertisement(int balls, bool canDecline)
    {
        using var game = TestGame.Start(Saves.Unguided.With("FavorabilityCatchBall", balls));
        FavorabilityCatchWindow.Instance.OpenWindow(FirstBoss.Index, _ => { });

        Assert.Equal(canDecline, game.IsVisible<FavorabilityCatchWindow>(CatchButtons + "cancelBtn"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_advertisement_gives_a_ball_and_the_offer_is_answered_once(bool closedMeanwhile)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.With("FavorabilityCatchBall", 0));
        // Collects each call of the callback, so an offer answered twice would show up as two
        // entries.
        List<bool> answers = [];
        game.Run(1);
        FavorabilityCatchWindow.Instance.OpenWindow(FirstBoss.Index, answers.Add);

        game.Tap<FavorabilityCatchWindow>(CatchButtons + "getBtn");
        // In the closed case the window is hidden while the advertisement is still running;
        // otherwise it simply stays shown.
        MyToolMgr.ShowWinow<FavorabilityCatchWindow>(!closedMeanwhile);
        game.Run(4);

        // Hiding the window answers false, yet the ball earned by the advertisement is kept. It is
        // not spent in the other case either, since this callback only records the answer.
        Assert.Equal([!closedMeanwhile], answers);
        Assert.Equal(1, Gallery.CatchBall);
    }

    [Fact]
    public void A_creature_unlocks_by_itself_and_takes_one_level_for_each_touch_in_its_room()
    {
        using var game = TestGame.Start();
        BattleMgr.Instance.StopTime(true);
        var deer = Gallery.GetGroup(RaceType.Deer)!.GetInfoList(FavorabilityWay.Defeat);
        var target = deer[0].GetTargetExp();
        // With a target of 10 this adds 31: 10 unlock the creature at level 1, two touches use 10
        // each to reach level 3, and 1 is left over. The third touch therefore changes nothing and
        // the room shows 1/10.
        deer[0].AddExp((3 * target) + 1);
        deer[1].AddExp(deer[1].GetTargetExp());
        game.VisitTerritory(TerritoryType.MainVillage);

        // The third card was given no experience, and tapping it must not leave the battle state
        // for a room.
        game.Tap(game.Cells<FavorabilityWindow>(Cards)[2]);
        Assert.Equal(GameState.Battle, State);
        game.Tap(game.Cells<FavorabilityWindow>(Cards)[0]);
        // Visiting a room clears the new mark of that creature alone.
        Assert.Equal((false, true), (deer[0].IsNew(), deer[1].IsNew()));

        for (var touch = 1; touch <= 3; touch++)
        {
            game.Tap<FavorabilityRoomWindow>("Root/btnTouch");
            Assert.Equal(Math.Min(1 + touch, 3), deer[0].Lv);
        }

        Assert.Equal($"1/{target}", game.TextOf<FavorabilityRoomWindow>("Root/InfoRoot/bg/percentBG/num"));
        game.RunUntil(() => game.IsVisible<FavorabilityRoomWindow>("Root/dialog"), seconds: 5.1f);

        // Going back from the first creature leads to the other one unlocked here.
        game.Tap<FavorabilityRoomWindow>("Root/btnPre");
        Assert.Equal(deer[1].Index, FavorabilityCtrl.Instance.CurUnitID);
        game.Tap<FavorabilityRoomWindow>("Root/close");
        Assert.True(game.IsOpen<FavorabilityWindow>() && game.IsOpen<BattleWindow>());
        game.Restart();
        Assert.False(Gallery.HasNew());
    }

    [Fact]
    public void A_save_from_before_the_gallery_gets_the_creatures_it_has_defeated()
    {
        using var game = TestGame.Start(AtCatchableBoss(Saves.AfterTutorial).With("FavorabilityNewUnlock", null));
        var level = FightMgr.Instance.Campaign.Level;

        // A creature counts as defeated when the first level it appears in lies strictly before
        // the current one. At level 20, a creature first met at 20 is left out.
        var met = RefFavorability.cacheMap.Values
            .Where(row => row.FavorabilityWay == FavorabilityWay.Defeat && RefFightLevel.GetUnitLevelList(row.Index)[0] < level);

        Assert.NotEmpty(met);
        Assert.Equal(met.Select(row => row.Index).Order(), Gallery.GetUnlockList().Where(Gallery.IsNewUnlock).Order());
    }

    [Fact]
    public void A_creature_won_while_the_territory_is_open_is_announced_there_at_its_next_opening()
    {
        const string news = "Root/Home/BG/itemNumBG";
        using var game = TestGame.Start();
        game.VisitTerritory();
        game.Run(0.5f);
        Assert.False(game.IsVisible<TerritoryWindow>(news));

        var creature = Gallery.GetInfo(RefFavorability.cacheMap.Values.First(row => row.FavorabilityWay == FavorabilityWay.Defeat).Index)!;
        creature.AddExp(creature.GetTargetExp());
        game.Run(0.1f);
        // The unlock happens at once, but the open window does not show the news until it is
        // closed and opened again.
        Assert.Equal((true, false), (creature.IsUnlock, game.IsVisible<TerritoryWindow>(news)));

        game.Tap<BottomWindow>("Root/bottom/Selected");
        game.VisitTerritory();
        Assert.True(game.IsVisible<TerritoryWindow>(news));
    }

    /// <summary>
    /// Sets the campaign to the first level in which the boss appears, so the next win there can
    /// lead to an offer.
    /// </summary>
    private static Save AtCatchableBoss(Save save) =>
        save.After(_ => FightMgr.Instance.Campaign.Level = RefFightLevel.GetUnitLevelList(FirstBoss.Index)[0]);
}
