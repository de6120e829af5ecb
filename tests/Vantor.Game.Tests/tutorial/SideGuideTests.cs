/*
 * Checks the hints that an opened feature or a first defeat sets off, as distinct from the
 * tutorial's steps. Unlock locks a feature again, moves the main tasks past its condition and
 * sends the message on which the game checks its locks. The tests then follow the guide and look
 * at the spotlight, the pause and the open windows. AssertLeftAlone confirms that a finished guide
 * leaves neither itself nor a pause behind.
 */
using static Vantor.Tests.Tutorial.TutorialFixture;

namespace Vantor.Tests.Tutorial;

public sealed class SideGuideTests
{
    [Theory]
    [InlineData(UnlockSystemType.TerritoryIcon, nameof(TerritoryWindow))]
    [InlineData(UnlockSystemType.BlessIcon, nameof(BlessWindow))]
    [InlineData(UnlockSystemType.DailyTaskIcon, nameof(DailyTaskWindow))]
    [InlineData(UnlockSystemType.Guidebook, nameof(CollectionWindow))]
    public void A_feature_that_opens_is_pointed_out(UnlockSystemType feature, string window)
    {
        using var game = TestGame.Start();
        Unlock(feature);
        game.RunUntil(() => Spotlight.AsksForTap);
        Assert.True(IsPaused);

        game.FollowGuide();

        Assert.Contains(window, WindowMgr.Instance.openList);
        game.AssertLeftAlone();
    }

    [Theory]
    [InlineData(UnlockSystemType.SkillPos)]
    [InlineData(UnlockSystemType.PartnerPos)]
    public void A_further_slot_is_shown_opening_while_the_fight_goes_on(UnlockSystemType slots)
    {
        using var game = TestGame.Start();
        Unlock(slots, 2);

        // Open, not clicked and asking for no tap is the state of a spotlight that only shows
        // something.
        game.FollowGuideUntil(() => Spotlight is { hasOpen: true, hasClick: false, AsksForTap: false });

        var views = slots == UnlockSystemType.SkillPos
            ? CharWindow.Instance.GetPage<SkillPageView>(CharPageType.Skill)!.viewList
            : PartnerWindow.Instance.viewList;
        // The views count from zero, so slot 2 is at index 1.
        game.AssertShinesOn(views[1].btn);
        Assert.False(IsPaused);
        game.AssertLeftAlone();
    }

    [Fact]
    public void A_step_takes_over_from_a_highlight_and_keeps_the_pause()
    {
        using var game = TestGame.Start();
        Unlock(UnlockSystemType.BlessIcon);
        // The highlight is already speaking when the step begins, so the step has to replace it,
        // not merely come first.
        game.FollowGuideToLine();

        game.BeginStep(TutorialType.SummonEquip);
        game.FollowGuideToLine();

        game.AssertShinesOn(
            ShopWindow.Instance.GetPage<ShopSummonPageView>(ShopPageType.Summon)!.GetSummonView(ShopSummonType.Equip)!
                .btnSummonPlus.btn);
        Assert.True(IsPaused);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_first_defeat_is_followed_by_a_hint_which_presses_nothing(bool skipped)
    {
        using var game = TestGame.Start();
        var endless = BattleWindow.Instance.stagePanel.btnEndless;
        game.GoToStage(FightMgr.Instance.Campaign.stageList.Count);
        LoseAndRead();
        game.FollowGuideToLine();
        game.AssertShinesOn(endless);

        // Skipped or read to the end, the hint must leave the same state, so both cases share the
        // checks below.
        if (skipped)
        {
            game.PressSkip();
        }

        game.FollowGuide();
        game.AssertLeftAlone();
        // The spotlight lay on the endless button, yet following the hint must not press it; the
        // test does that itself below.
        Assert.True(FightMgr.Instance.EndlessMode);

        game.Tap(endless);
        LoseAndRead();
        // After the second defeat no hint may come.
        game.AssertLeftAlone();

        void LoseAndRead()
        {
            game.Lose();
            game.Run(5);
            game.Tap<GameOverWindow>("Lose/close");
        }
    }

    /// <summary>Locks a feature again, and moves the task chain past the task that opens it.</summary>
    private static void Unlock(UnlockSystemType feature, int slot = 0)
    {
        var rule = UnlockSystemMgr.Instance.GetInfo(feature, slot)!;
        var tasks = TaskMgr.Instance.GetGroup<MainTaskGroup>(TaskType.Main)!;
        // The task named by the condition must itself be passed: for a condition of 12 the loop
        // goes on at 12 and stops at 13.
        while (tasks.CurrentID <= rule.refUnlockSystem.ConditionDic[UnlockConditionType.MainTaskId])
        {
            tasks.NextTask();
        }

        // The lock is restored after the tasks have moved, so that an unlocking on the way is
        // undone and the message finds the feature still to open.
        rule.IsUnlock = false;
        Send.SendMsg(SendType.CheckUnlockSystem);
    }
}
