/*
 * Each test drives a running game to a moment where two events overlap, lets the clock run on, and
 * then reads the outcome from the shared managers, chiefly FightMgr and FightCtrl. HoldFire keeps
 * the fighters idle where a stray kill could decide the fight too early. StartAtCatchOffer
 * prepares the state that both catch tests begin from. The seconds run after the overlap matter,
 * since a late second outcome would show only then.
 */
using static Vantor.Playtest.FightMoves;

namespace Vantor.Tests.Combat;

/// <summary>A fight has one outcome, however a restart, a loss, a catch and a change of mode overlap.</summary>
public sealed class OutcomeTests
{
    private const int CatchableBossStage = 220101055;
    private const string CatchButton = "Root/menuBG/btnBottom/getBtn";

    [Fact]
    public void A_boss_felled_in_the_last_instant_is_a_win_and_no_loss()
    {
        using var game = TestGame.Start();
        game.GoToStage(5);
        game.HoldFire();
        // The wait ends within 0.1 seconds of the limit, so the kill comes just in time, and the
        // five seconds run after it reach past the moment when the time would have run out.
        game.RunUntil(() => FightCtrl.Instance.curFightTime > FightCtrl.Instance.maxLimitTime - 0.1f, 60);

        game.SlayAll();
        game.Run(5);

        Assert.Equal((0, false), (FightMgr.Instance.FailTimes, FightMgr.Instance.EndlessMode));
        // The level is checked too, because the absence of a loss would not by itself show that
        // the win was counted.
        Assert.Equal(2, FightMgr.Instance.Campaign.curRefLevel!.LowLevel);
    }

    [Fact]
    public void Running_out_of_time_is_one_loss()
    {
        using var game = TestGame.Start();
        game.GoToStage(5);
        game.HoldFire();

        // Running five seconds past the limit gives a repeated loss time to appear: FailTimes
        // would then be above 1.
        game.Run(FightCtrl.Instance.maxLimitTime + 5);

        Assert.Equal((1, true), (FightMgr.Instance.FailTimes, FightMgr.Instance.EndlessMode));
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(2.2f)]
    [InlineData(2.9f)]
    public void A_campaign_loss_does_not_follow_the_player_into_a_dungeon(float secondsAfterTheBlow)
    {
        using var game = TestGame.Start();
        var trial = Dungeon(FightType.TreasureTrial);
        game.UntilFight();
        FightCtrl.Instance.playerCtrlView.KillSelf();
        // The three delays enter the dungeon at different points after the hero's death, so
        // whatever the campaign still has pending falls due during the four seconds run inside the
        // trial.
        game.Run(secondsAfterTheBlow);

        trial.TryEnter();
        game.Run(4);

        Assert.Equal((FightType.TreasureTrial, FightState.Fight), (FightMgr.curFightType, FightCtrl.Instance.state));
        Assert.Equal(BaseDungeonInfo.refreshChance, trial.Chance);
        Assert.False(FightMgr.Instance.EndlessMode);
    }

    [Fact]
    public void A_second_restart_in_one_fade_still_brings_the_battle_screen_back()
    {
        using var game = TestGame.Start();
        VantorLaunch.Instance.StartEvents(true);
        game.Run(2);

        VantorLaunch.Instance.StartEvents(false);
        game.Run(0.2f);
        Sparring.ChangeHero();
        game.UntilFight();

        Assert.True(game.IsOpen<BattleWindow>() && game.IsOpen<BottomWindow>());
        // The comparison is by reference: after two restarts the fighter must hold the very object
        // that PlayerMgr holds, not one left from an earlier start.
        Assert.Same(PlayerMgr.Instance.playerInfo, Hero.info);
    }

    [Fact]
    public void A_caught_boss_costs_a_ball_wins_its_favor_and_counts_as_beaten()
    {
        using var game = StartAtCatchOffer(out var boss);
        Assert.Equal(0, SpeedUpCtrl.speedMul);

        game.Tap<FavorabilityCatchWindow>(CatchButton);
        game.RunUntil(() => FightMgr.Instance.Campaign.Level > CatchableBossStage);

        Assert.Equal(0, FavorabilityMgr.Instance.CatchBall);
        Assert.True(FavorabilityMgr.Instance.GetInfo(boss)!.IsUnlock);
        Assert.True(game.IsOpen<BattleWindow>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_restart_during_a_catch_leaves_the_game_running_with_its_windows(bool accepted)
    {
        using var game = StartAtCatchOffer(out _);
        // An accepted catch is interrupted half a second in, while a catch not accepted is
        // interrupted with its offer still open.
        if (accepted)
        {
            game.Tap<FavorabilityCatchWindow>(CatchButton);
            game.Run(0.5f);
        }

        Sparring.ChangeHero();
        game.UntilFight();

        Assert.False(game.IsOpen<FavorabilityCatchWindow>());
        Assert.True(game.IsOpen<BattleWindow>() && game.IsOpen<BottomWindow>());
        Assert.Equal(accepted ? 0 : 1, FavorabilityMgr.Instance.CatchBall);
    }

    /// <summary>
    /// The save supplies the boss stage and a single ball, so a count of 0 afterwards means that
    /// the ball was spent. The game is returned running, and the caller has to dispose of it.
    /// </summary>
    private static TestGame StartAtCatchOffer(out int boss)
    {
        var game = TestGame.Start(Saves.AfterTutorial.With("Mission_LEVEL", CatchableBossStage).With("FavorabilityCatchBall", 1));
        game.SlayAll();
        boss = Enemies.curSelectEnemy!.info.index;
        game.RunUntil(game.IsOpen<FavorabilityCatchWindow>);
        return game;
    }
}
