/*
 * Runs the four dungeon types from entry to payment: keys, rewards, difficulties, the run's clock,
 * boss attacks, and the return to the campaign. A test enters a dungeon, wins, loses or leaves,
 * lets the windows play out, and compares the currency, keys and levels with what they were.
 * Balances are read after entering and before winning, so the difference is the reward alone. The
 * treasure trial differs from the others in that one boss carries the player up through the
 * difficulties, and its reward also comes when the boss survives.
 */
using static Vantor.Playtest.FightMoves;

namespace Vantor.Tests.Combat;

public sealed class DungeonTests
{
    private const string Leave = "Root/DungeonBottom/btn_run";

    private static FightTreasureTrialInfo Trial => (FightTreasureTrialInfo)Dungeon(FightType.TreasureTrial);

    [Theory]
    [InlineData(FightType.BossRush)]
    [InlineData(FightType.GoldRush)]
    [InlineData(FightType.RuinsAdventure)]
    public void A_won_run_takes_a_key_pays_once_and_opens_the_next_difficulty(FightType type)
    {
        using var game = TestGame.Start();
        var dungeon = Dungeon(type);
        game.EnterDungeon(type);
        var held = Held(dungeon.RewardCurrency);

        game.WinRun();
        game.Run(1.5f);
        game.Tap<DungeonRewardWindow>("Root/Currency/menuBG/getBtn");
        game.Run(1);

        Assert.Equal(held + dungeon.GetReward(1), Held(dungeon.RewardCurrency));
        // One of two keys is spent, the second difficulty opens, and the selection moves up to it.
        // The enter button must be usable straight away with the key that is left.
        Assert.Equal((1, 2, 2), (dungeon.Chance, dungeon.Level, dungeon.CurSelectLv));
        Assert.True(TestGame.CanTap(DungeonInfoWindow.Instance.btnEnter.Node));
    }

    [Fact]
    public void The_reward_of_a_won_run_dims_the_battle_and_not_the_victory_above_it()
    {
        using var game = TestGame.Start();
        game.EnterDungeon(FightType.GoldRush);

        game.WinRun();
        game.Run(0.5f);

        var (victory, reward) = (GameOverWindow.Instance.Node, DungeonRewardWindow.Instance.Node);
        var masks = reward.Parent!.Children.Where(node => node.Name == "Mask" && node.Active).ToList();
        Assert.True(game.IsOpen<GameOverWindow>() && game.IsOpen<DungeonRewardWindow>());
        // Exactly one active mask may exist, directly beneath the victory window. A mask placed
        // just under the reward instead would cover the victory, which sits between them.
        Assert.Equal([victory.SiblingIndex - 1], masks.Select(mask => mask.SiblingIndex));
        Assert.True(reward.SiblingIndex > victory.SiblingIndex);
    }

    [Theory]
    [InlineData(FightType.BossRush, true)]
    [InlineData(FightType.GoldRush, true)]
    [InlineData(FightType.RuinsAdventure, false)]
    [InlineData(FightType.TreasureTrial, false)]
    public void Losing_or_leaving_costs_nothing_and_offers_another_try(FightType type, bool loses)
    {
        using var game = TestGame.Start();
        game.EnterDungeon(type);
        Assert.False(game.IsVisible<BattleWindow>("Root/UpgradeRoot"));
        // The listeners are added after entering, so the changes made on the way in are not heard
        // and anything in the list comes from the way back.
        List<SendType> heard = [];
        Send.RegisterMsg(SendType.GameStateChange, _ => heard.Add(SendType.GameStateChange));
        Send.RegisterMsg(SendType.PlayerChange, _ => heard.Add(SendType.PlayerChange));

        if (loses)
        {
            game.Lose();
        }
        else
        {
            game.Tap<BottomWindow>(Leave);
        }

        game.RunUntil(game.IsOpen<DungeonInfoWindow>);
        // Both keys are still there and no further difficulty is open: a key is taken for a win,
        // not for entering.
        Assert.Equal((FightType.Mission, 2, 1), (FightMgr.curFightType, Dungeon(type).Chance, Dungeon(type).Level));
        Assert.False(FightMgr.Instance.EndlessMode);

        // The campaign takes up the screens and the hero that the run was entered with.
        Assert.Empty(heard);
    }

    [Fact]
    public void A_run_won_from_the_mine_is_paid_and_the_battle_screen_is_whole_on_return()
    {
        using var game = TestGame.Start();
        var dungeon = Dungeon(FightType.RuinsAdventure);
        game.EnterDungeon(dungeon.type);
        game.Run(1);
        var held = Held(dungeon.RewardCurrency);
        // The fight goes on while the player looks at the mine, so the win and the return to the
        // campaign both happen with the battle screen out of sight.
        GameStateMgr.Instance.SwitchState(GameState.Mine, true);

        game.WinRun();
        game.UntilFight();
        GameStateMgr.Instance.SwitchState(GameState.Battle, true);
        game.Run(1);

        Assert.Equal((held + dungeon.GetReward(1), 1), (Held(dungeon.RewardCurrency), dungeon.Chance));
        // These parts are hidden or replaced during a run. They have to be back although the run
        // ended while the screen was not shown.
        Assert.True(game.IsVisible<BattleWindow>("Root/UpgradeRoot"));
        Assert.True(game.IsVisible<BattleWindow>("Root/Top/Stage/stagePercent"));
    }

    [Fact]
    public void Choosing_another_difficulty_during_a_run_changes_neither_its_pay_nor_what_it_opens()
    {
        // Difficulty 2 is open and 1 is selected, so the run is entered at 1. That leaves the
        // right-hand button a step to take while the run is on.
        using var game =
            TestGame.Start(Saves.AfterTutorial.With("RuinsAdventure_LEVEL", 2).With("RuinsAdventure_CurSelectLv", 1));
        var dungeon = Dungeon(FightType.RuinsAdventure);
        game.EnterDungeon(dungeon.type);
        var held = Held(dungeon.RewardCurrency);
        game.OpenDungeon(dungeon.type);
        game.Tap<DungeonInfoWindow>("Root/menuBG/difficulty/btnR");

        game.WinRun();

        // The pay is that of difficulty 1, where the run began. The level stays at 2, because
        // beating 1 opens nothing new; a win counted at the newly selected 2 would have opened 3.
        Assert.Equal((held + dungeon.GetReward(1), 2), (Held(dungeon.RewardCurrency), dungeon.Level));
    }

    [Fact]
    public void The_clock_of_a_run_goes_on_through_its_stages_and_a_change_of_hero()
    {
        using var game = TestGame.Start();
        game.EnterDungeon(FightType.BossRush);
        game.Run(2);
        game.SlayAll();
        // Waiting for the walk puts the hero change between two stages, where a campaign boss
        // would have its clock set back to zero.
        game.RunUntil(() => FightCtrl.Instance.state == FightState.Walk);

        Sparring.ChangeHero();
        game.UntilFight();

        // The two seconds fought in the first stage are still on the clock. Neither the walk nor
        // the change of hero adds to it or clears it.
        Assert.Equal(2, FightCtrl.Instance.curFightTime, 0.1f);
        Assert.Equal(2, Dungeon(FightType.BossRush).curStage);
    }

    [Fact]
    public void The_timed_hits_of_a_boss_share_one_attack_between_them()
    {
        using var game = TestGame.Start();
        game.EnterDungeon(FightType.GoldRush);
        var boss = Enemies.curSelectEnemy!;
        // The list opens with the health before any blow, so the difference of the first two
        // entries is what the first hit took.
        List<double> health = [Hero.curHP];
        Send.RegisterMsg(SendType.PlayerHPChange, _ => health.Add(Hero.curHP));

        game.RunUntil(() => boss.state == FighterState.Atk);
        game.RunUntil(() => health.Count > 1);

        // The boss's effect holds one action for each timed hit. More than one is required, since
        // with a single hit the division below would test nothing.
        var hits = boss.Node.FindInChildren<ParticleSystemProgressProxy>(true)!.actionList.Count;
        Assert.True(hits > 1);
        Assert.Equal(boss.attack / hits, health[0] - health[1], 0.001);
    }

    [Fact]
    public void One_blow_carries_the_trial_up_several_difficulties()
    {
        using var game = TestGame.Start();
        game.EnterDungeon(FightType.TreasureTrial);
        var boss = Enemies.curSelectEnemy!;
        // The health of a difficulty is the unit's base health times that difficulty's HPPower,
        // here the one for difficulty 2.
        var second = boss.info.refEnemyData!.HP * RefDungeonData.GetDataDic(FightType.TreasureTrial)[2].HPPower;

        // The blow uses up the first difficulty's health, then all of the second's, and has 7 left
        // over for the third. Hence the 3 on the screen and a boss 7 short of full.
        boss.TryHurt(boss.curHP + second + 7, false);
        game.Run(0.6f);

        Assert.Equal(boss.maxHP - 7, boss.curHP, 0.01);
        Assert.Equal("3", game.TextOf<BattleWindow>("Root/Top/Stage/DungeonPercent/BossHP/Box/hint/num"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_trial_pays_once_and_any_closing_of_its_reward_returns_to_the_campaign(bool slaysTheBoss)
    {
        using var game = TestGame.Start();
        game.EnterDungeon(FightType.TreasureTrial);
        // 1e200 is more than the whole ladder holds, so the trial ends at the top. A blow of 1
        // leaves the boss standing, and the reward must still come within the 60 seconds.
        Enemies.curSelectEnemy!.TryHurt(slaysTheBoss ? 1e200 : 1, false);
        game.RunUntil(game.IsOpen<DungeonRewardWindow>, 60);
        Sparring.ChangeHero();
        // A long wait with the reward open, after a change of hero, gives a second payment or a
        // second end of the run time to show itself.
        game.Run(40);
        var cells = game.Find<DungeonRewardWindow>("Root/Box/preview").FindAllInChildren<Label>(includeInactive: false);
        Assert.Contains(cells, count => count.Node.WorldScale.X == 1);

        // The window is closed through the manager instead of its own button, and the return to
        // the campaign has to follow all the same.
        BattleMgr.Instance.CloseOtherWindow("");
        game.UntilFight();

        // One key is spent whether or not the boss fell, and a trial that ends with the boss alive
        // is not counted as a failure.
        Assert.Equal((FightType.Mission, 1, 0), (FightMgr.curFightType, Trial.Chance, FightMgr.Instance.FailTimes));
        Assert.Equal(slaysTheBoss ? Trial.maxLevel : 1, Trial.Level);
        Assert.Equal(Math.Round(Trial.curDamage), Trial.HRecord);
    }

    [Fact]
    public void Without_keys_an_advertisement_lets_the_player_in_and_a_new_day_tops_both_up()
    {
        // One dungeon has no keys and the other has more than a day gives, so that the new day can
        // be seen to raise the first without lowering the second.
        using var game = TestGame.Start(Saves.AfterTutorial.With("GoldRush_CHANCE", 0).With("BossRush_CHANCE", 5));
        BottomWindow.Instance.SelectPage(BottomBtnType.Dungeon);
        game.Tap<DungeonWindow>("Root/Scroll View/Viewport/Content/GoldRush/btn_ad");
        game.Tap<DungeonInfoWindow>("Root/menuBG/btnRoot/Enter_AD");
        game.Confirm();
        game.RunUntil(FightMgr.InDungeon);
        // Watching adds a key and uses one of the two advertisements. The key is still held inside
        // the run, because it is taken on winning.
        Assert.Equal((1, 1), (Dungeon(FightType.GoldRush).Chance, Dungeon(FightType.GoldRush).ADChance));

        game.Restart(TimeSpan.FromDays(1));

        Assert.Equal((2, 2), (Dungeon(FightType.GoldRush).Chance, Dungeon(FightType.GoldRush).ADChance));
        // Topping up fills to two but takes nothing away from a larger stock.
        Assert.Equal(5, Dungeon(FightType.BossRush).Chance);
    }

    [Fact]
    public void A_damaged_ladder_and_record_are_brought_into_range()
    {
        using var game = TestGame.Start(Saves.AfterTutorial
            .With("BossRush_CurSelectLv", 9999).With("GoldRush_LEVEL", 9999).With("TreasureTrial_H_Record", "Infinity"));

        // A selection cannot lie above the highest open difficulty, which is 1 in this save. The
        // level itself is cut to the top of the ladder, and a record that is not finite counts as
        // none.
        Assert.Equal(1, Dungeon(FightType.BossRush).CurSelectLv);
        Assert.Equal(Dungeon(FightType.GoldRush).maxLevel, Dungeon(FightType.GoldRush).Level);
        Assert.Equal(0, Trial.HRecord);
    }
}
