/*
 * Plays the campaign through a headless game: winning stages, meeting and losing to a boss,
 * farming, and resuming from sound and damaged saves. A test starts a game from a save, drives it
 * with taps and fight moves, lets game time run until a state is reached, then reads the managers,
 * the windows or the saved preferences. Managers are reached through static instances, so a game
 * has to be started before Campaign or Stages is read, and the using declaration ends it with the
 * test. Some tests restart or quit the game to see what was really written to the save.
 */
using static Vantor.Playtest.FightMoves;

namespace Vantor.Tests.Combat;

public sealed class CampaignTests
{
    private const string StageTitle = "Root/Top/Stage/stagePercent/level";
    private const string EndlessButton = "Root/Top/Stage/Endless/btnEndless";

    private static FightLevelInfo Campaign => FightMgr.Instance.Campaign;

    /// <summary>
    /// The list counts from 0 while GoToStage counts from 1: GoToStage(5) puts the hero on
    /// Stages[4], the boss stage, and winning that leads to Stages[5].
    /// </summary>
    private static IReadOnlyList<RefFightLevel> Stages => RefFightLevel.groupDic[FightType.Mission].totalList;

    [Fact]
    public void A_new_hero_wins_the_first_stage_unaided_and_is_paid_for_each_kill()
    {
        using var game = TestGame.Start(Saves.Unguided);
        // Taken before the fight, because the income is that of the current level and winning
        // moves the level on. It is the income of one kill times the number of units in the stage.
        var pay = FightMgr.Instance.GetCurLevelIncome() * Stages[0].UnitIDsList.Count;

        game.RunUntil(() => Campaign.Level == Stages[1].Index, 60);

        // The whole balance is compared, not a gain, so this holds only while the save starts
        // without coins.
        Assert.Equal(pay, Held(CurrencyType.Coin));
        Assert.True(game.SoundsPlayed.IsSupersetOf(["hit", "getcoin"]));
    }

    [Fact]
    public void The_boss_is_announced_and_met_at_full_health_and_its_fall_opens_the_next_level()
    {
        using var game = TestGame.Start();
        game.GoToStage(4);
        // Half the health is taken first, so that full health on the walk to the boss can only
        // come from a refill.
        FightCtrl.Instance.playerCtrlView.ReduceHP(0.5f);
        game.SlayAll();
        game.RunUntil(() => FightCtrl.Instance.state == FightState.Walk);
        Assert.Equal(Hero.maxHP, Hero.curHP);
        Assert.Contains("warning", game.SoundsPlayed);

        game.SlayAll();
        game.RunUntil(game.IsOpen<GameOverWindow>);
        Assert.True(game.IsVisible<GameOverWindow>("Win"));
        // No button is tapped: within these three seconds the victory window has to close by
        // itself and the next level has to begin.
        game.Run(3);

        Assert.False(game.IsOpen<GameOverWindow>());
        Assert.Equal(Stages[5].GetTitleStr(), game.TextOf<BattleWindow>(StageTitle));
        // The restart shows that the new stage was saved and not merely held in memory.
        game.Restart();
        Assert.Equal(Stages[5], Campaign.curRefLevel);
    }

    [Fact]
    public void A_boss_fought_again_by_another_hero_shows_its_whole_time_from_the_walk_on()
    {
        using var game = TestGame.Start();
        game.GoToStage(5);
        // With the hero's fire held the boss survives, and five seconds run off its clock. Without
        // them the zero expected below would prove nothing.
        game.HoldFire();
        game.Run(5);

        Sparring.ChangeHero();
        game.RunUntil(() => FightCtrl.Instance.state == FightState.Walk);

        Assert.Equal(0, FightCtrl.Instance.curFightTime);
        // The share is of the time that is left, so 1 means a full bar.
        Assert.Equal(1, FightCtrl.Instance.GetLimitPercent());
    }

    [Fact]
    public void A_loss_leads_to_farming_and_its_button_back_to_the_boss()
    {
        using var game = TestGame.Start();
        game.GoToStage(5);
        game.Lose();
        game.Tap<GameOverWindow>("Lose/close");
        game.FollowGuideToLine();
        game.FollowGuide();
        game.SlayAll();
        game.Run(3);
        Assert.False(Campaign.IsBossStage);
        // Farming leaves the campaign's level on the lost boss stage. Only the stage being fought
        // differs, which is why IsBossStage is false while Level still names Stages[4].
        Assert.Equal((Stages[4].Index, 1), (Campaign.Level, FightMgr.Instance.FailTimes));

        game.Tap<BattleWindow>(EndlessButton);
        game.UntilFight();

        Assert.Equal(Stages[4], Campaign.curRefLevel);
        Assert.False(game.IsVisible<BattleWindow>(EndlessButton));
    }

    [Fact]
    public void A_loss_while_farming_falls_back_one_level()
    {
        // The save is already farming after two failures, so the next loss takes the path that
        // lowers the level instead of the one that starts farming. The stage number drops by ten,
        // from 220101025 to 220101015.
        using var game = TestGame.Start(
            Saves.AfterTutorial.With("Mission_LEVEL", 220101025).With("EndlessMode", 1).With(FightMgr.FAIL_TIMES_KEY, 2));
        game.Lose();
        game.UntilFight();

        Assert.Equal(220101015, Campaign.Level);
        Assert.Equal(1, Campaign.curRefLevel!.LowLevel);
    }

    [Fact]
    public void Finishing_the_campaign_farms_its_last_level_and_keeps_the_progress()
    {
        using var game = TestGame.Start();
        // Level is set first and the level index restarted after it, so that CompleteLevel
        // finishes the last stage from its beginning. With no stage to follow, the win turns
        // farming on and leaves Level where it is.
        Campaign.Level = Stages[^1].Index;
        Campaign.RestartLevelIndex();

        Assert.True(Campaign.CompleteLevel());

        Assert.True(FightMgr.Instance.EndlessMode);
        Assert.Equal(Stages[^1].Index, Campaign.Level);
    }

    /// <summary>
    /// 220101027 lies just above an existing stage and falls to 220101025. Nothing lies below -5 or
    /// 17, so both resume at 220101011.
    /// </summary>
    [Theory]
    [InlineData(220101027, 220101025)]
    [InlineData(-5, 220101011)]
    [InlineData(17, 220101011)]
    public void A_saved_stage_that_does_not_exist_gives_way_to_the_nearest_below_and_stays_in_the_save(int saved, int resumed)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.With("Mission_LEVEL", saved).With("EndlessMode", 1));
        game.UntilFight();

        Assert.Equal(resumed, Campaign.Level);
        // Quitting writes the save out, and the unknown number must still be in it: resuming
        // elsewhere does not overwrite what was read.
        Assert.Equal((long)saved, game.Quit().Data.Preferences["Mission_LEVEL"]);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(-7)]
    [InlineData(1_000_000)]
    [InlineData(220101027)]
    [InlineData(int.MaxValue)]
    public void A_damaged_stage_gives_way_to_the_one_after_the_furthest_that_the_quests_saw_won(int? saved)
    {
        using var game = TestGame.Start(Saves.AtLevel(20).With("Mission_LEVEL", saved));
        game.UntilFight();

        // ElementAt counts from 0, so 19 is the twentieth stage among those whose Stage is 1,
        // matching the level 20 that the save was made for.
        var reached = Stages.Where(stage => stage.Stage == 1).ElementAt(19);

        Assert.Equal(reached, Campaign.curRefLevel);
        Assert.Equal(reached.Index, Campaign.Level);

        // Only a save that names no stage is given one; a stage that another install may know is kept until one is won.
        game.Run(1);
        // With -7 saved, the preference still reads -7 while the campaign already plays the
        // reached stage. With null there is nothing to keep, so the reached stage is written.
        Assert.Equal((long?)saved ?? reached.Index, game.Data.Preferences["Mission_LEVEL"]);
        // One win moves the campaign to the stage after the reached one, and from then on the save
        // must name the stage really played, whatever number it held before.
        game.SlayAll();
        game.RunUntil(() => Campaign.Level == Stages[Stages.IndexOf(reached) + 1].Index);
        game.Run(1);
        Assert.Equal((long)Campaign.Level, game.Data.Preferences["Mission_LEVEL"]);
    }

    [Fact]
    public void A_defeat_offers_the_first_four_open_ways_and_a_card_leads_there()
    {
        using var game = TestGame.Start();
        // The attack blessing is in use before the loss, and the blessing expected among the cards
        // is the one for skill cooldown.
        BlessMgr.Instance.GetInfo(BlessType.ATK)!.Use();
        game.Lose();
        game.Run(3);

        var cards = game.Find<GameOverWindow>("Lose/OptionRoot").Children.Where(card => card.Active).Select(card => card.Name);
        // Inactive cards are dropped and the rest keep the order of the node's children, so this
        // checks both which ways are offered and their order.
        Assert.Equal(["Summon", "BlessSkillCD", "Upgrade", "Relic"], cards);
        game.Tap<GameOverWindow>("Lose/OptionRoot/Relic/Root/Btn");
        Assert.True(game.IsOpen<CharWindow>());
        Assert.Equal(CharPageType.Relic, CharWindow.Instance.curSelectType);
    }
}
