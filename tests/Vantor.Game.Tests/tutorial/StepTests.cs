/*
 * Checks the life of a tutorial step: when it starts, what ends it, and whether its completion
 * outlasts a restart. Tests either force a step with BeginStep or start from a save in which
 * Undone has cleared the flags of chosen steps, so that the game starts them by its own rules.
 * They then follow, skip or interrupt the guide and read the outcome from the manager's
 * RunningStep and IsComplete. A restart in the middle or at the end shows what was really saved.
 */
using static Vantor.Tests.Tutorial.TutorialFixture;

namespace Vantor.Tests.Tutorial;

public sealed class StepTests
{
    /// <summary>
    /// Built from the enum, so a new step is covered by each theory that uses this list,
    /// GuideWindowTests' included.
    /// </summary>
    public static TheoryData<TutorialType> Steps { get; } = [.. Enum.GetValues<TutorialType>()];

    [Theory]
    [MemberData(nameof(Steps))]
    public void Skip_ends_the_step_and_gives_the_game_back(TutorialType step)
    {
        using var game = TestGame.Start();
        game.BeginStep(step);
        game.FollowGuideToLine();
        Assert.True(IsPaused);

        game.PressSkip();

        game.AssertLeftAlone();
        Assert.True(IsDone(step));
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_step_that_was_quit_in_the_middle_is_shown_again(TutorialType step)
    {
        using var game = TestGame.Start();
        game.BeginStep(step);
        game.FollowGuideToLine();

        // The step has begun but not counted, so after the restart it must be running again.
        game.Restart();

        Assert.Equal(step, Mgr.RunningStep?.type);
        game.FollowGuide();
        // A guide may end inside a dungeon, where the step does not count yet and the fight must
        // run. Changing to Mission leaves the dungeon, so that the checks below suit both cases.
        if (FightMgr.InDungeon())
        {
            Assert.False(IsDone(step) || IsPaused);
            FightMgr.Instance.ChangeFightType(FightType.Mission);
        }

        game.AssertLeftAlone();
        // The second restart proves that the completion was saved and not only held in memory.
        game.Restart();
        Assert.True(IsDone(step));
    }

    [Fact]
    public void A_step_that_is_not_due_holds_back_the_later_ones_until_a_stage_is_won()
    {
        using var game = TestGame.Start(Undone(TutorialType.UpgradePlayerData, TutorialType.SummonEquip));
        // Nothing may start here: the first step is not due, and the second must not overtake it.
        game.AssertLeftAlone();

        Give(CurrencyType.Coin, 1000);
        // The coins are given first, and the wins then bring the check that starts the step.
        game.WinUntil(() => game.IsGuided);

        Assert.Equal(TutorialType.UpgradePlayerData, Mgr.RunningStep?.type);
        game.FollowGuideUntil(() => Mgr.RunningStep?.type == TutorialType.SummonEquip);
    }

    [Fact]
    public void Skip_after_a_step_has_counted_does_not_take_the_next_one_with_it()
    {
        using var game = TestGame.Start();
        game.BeginStep(TutorialType.SummonEquip);
        // Cleared only once SummonEquip runs, so that a next step is waiting when the skip comes.
        Mgr.GetInfo(TutorialType.EquipWeapon)!.IsComplete = false;
        game.FollowGuideUntil(() => IsDone(TutorialType.SummonEquip));

        // The running step already counts as done here, so a careless skip would complete
        // EquipWeapon in its place.
        Mgr.SkipCur();

        game.AssertLeftAlone();
        Assert.False(IsDone(TutorialType.EquipWeapon));
    }

    [Fact]
    public void Skipping_all_ends_the_running_step_and_leaves_none_to_come()
    {
        using var game = TestGame.Start(Saves.Fresh);
        game.FollowGuideToLine();

        Mgr.SkipAll();

        game.AssertLeftAlone();
        game.Restart();
        Assert.All(Enum.GetValues<TutorialType>(), step => Assert.True(IsDone(step)));
    }

    [Fact]
    public void A_step_whose_spotlight_is_taken_away_ends_undone_and_comes_back()
    {
        using var game = TestGame.Start();
        game.BeginStep(TutorialType.DungeonBoss);

        BattleMgr.Instance.CloseOtherWindow("");

        game.AssertLeftAlone();
        // The step was left undone, so a new check must pick it again.
        Mgr.CheckTutorial();
        Assert.Equal(TutorialType.DungeonBoss, Mgr.RunningStep?.type);
    }

    [Fact]
    public void An_equip_step_that_starts_with_another_page_open_still_finds_its_own()
    {
        using var game = TestGame.Start();
        game.OpenTab<RelicPageView>(CharPageType.Relic);

        game.BeginStep(TutorialType.EquipSkill);
        game.FollowGuide();

        // An item in the first skill slot shows that the guide got from the relic page to the
        // skill page.
        Assert.NotEqual(0, PlayerMgr.Instance.playerInfo.skillList[0].ItemSID);
    }

    [Fact]
    public void After_skipped_summons_the_equip_steps_end_with_nothing_to_equip()
    {
        using var game = TestGame.Start(Undone(TutorialType.EquipWeapon, TutorialType.EquipSkill, TutorialType.EquipPartner));

        game.FollowGuide();

        // The last of the three being done shows that no step got stuck for want of an item.
        Assert.True(IsDone(TutorialType.EquipPartner));
        game.AssertLeftAlone();
    }

    [Fact]
    public void The_guided_dig_survives_tapping_the_miners_line_away_and_leaving_the_mine_leads_to_research()
    {
        using var game = TestGame.Start(Undone(TutorialType.Mine, TutorialType.MineResearch));
        game.FollowGuideUntil(() => MineCtrl.Instance.mineView?.tutorialView is not null);
        // A tap before the dialog takes presses would be ignored, and the line would stay.
        game.RunUntil(() => DialogWindow.Instance.TakesPress);
        game.TapAt(MineMoves.PointOf(3, 3));
        Assert.False(game.IsOpen<DialogWindow>());

        game.FollowGuide();
        Assert.True(MineMgr.Instance.GetValue(MineItemType.OreCube) > 0);
        // The exit is tapped only when the board is at rest.
        game.RunUntil(() => !MineMoves.Board.InAnim);
        game.Tap<MineWindow>(MineMoves.Exit);

        Assert.Equal(TutorialType.MineResearch, Mgr.RunningStep?.type);
    }

    [Fact]
    public void A_due_sign_in_goes_before_a_step()
    {
        // Closing the save on the first day plus one makes the sign-in due at the start, together
        // with the step.
        using var game = TestGame.Start(Undone(TutorialType.DungeonBoss) with { ClosedAt = Saves.FirstDay.AddDays(1) });
        game.Run(2);
        Assert.Null(Mgr.RunningStep);

        game.Tap<SignWindow>("close");

        game.AssertShinesOn(WindowMoves.PageButton(BottomBtnType.Dungeon));
        Assert.True(IsPaused);
    }

    [Fact]
    public void A_step_waits_until_a_dungeons_reward_has_been_collected()
    {
        using var game = TestGame.Start();
        game.EnterDungeon(FightType.RuinsAdventure);
        // Cleared inside the dungeon, so that the step falls due while the run and its reward are
        // still open.
        Mgr.GetInfo(TutorialType.FindRelic)!.IsComplete = false;
        game.WinRun();
        game.Run(5);
        Assert.False(game.IsGuided);

        game.Tap<DungeonRewardWindow>("Root/Currency/menuBG/getBtn");
        game.FollowGuideUntil(() => IsDone(TutorialType.FindRelic));

        // Exactly one summon shows that the guide's own summon took place, and only once.
        Assert.Equal(1, RelicMgr.Instance.SummonCount);
    }

    /// <summary>
    /// Each With works on the result of the one before, so the flags add up.
    /// Undone(TutorialType.Mine) sets "Tutorial_Mine_IsComplete" to 0.
    /// </summary>
    private static Save Undone(params TutorialType[] steps) =>
        steps.Aggregate(Saves.AfterTutorial, (save, step) => save.With($"Tutorial_{step}_IsComplete", 0));
}
