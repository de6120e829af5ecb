/*
 * Plays guides in a running TestGame and checks the spotlight, whose hole lies over a control, and
 * the dialog that speaks the lines. Each test starts its own game from a save, brings a guide to a
 * chosen point by taps and passing time, then compares positions, texts or game state. The window
 * and manager singletons are read after TestGame.Start, since they stand for the game then
 * running. The steps come from StepTests, and the shared short-hands from TutorialFixture.
 */
using Qorzen;
using static Vantor.Tests.Tutorial.TutorialFixture;

namespace Vantor.Tests.Tutorial;

public sealed class GuideWindowTests
{
    [Theory]
    [InlineData(750, 1334)]
    [InlineData(375, 667)]
    [InlineData(1080, 2400)]
    public void The_spotlight_sits_on_its_button_blocks_the_rest_and_passes_on_one_tap(int width, int height)
    {
        // The save's data is copied, so that this run does not play on the object that the other
        // rows start from.
        var options = new RuntimeOptions { Data = Saves.AfterTutorial.Data.Copy(), ScreenWidth = width, ScreenHeight = height };
        using var game = TestGame.Start(options, Saves.AfterTutorial.ClosedAt);
        var button = BattleWindow.Instance.upgradePanel.btnOpen;
        var clicks = 0;
        // Counting on the button itself shows whether a tap reaches it through the spotlight.
        button.Clicked.Add(() => clicks++);

        Spotlight.OpenWindow(button);

        game.AssertShinesOn(button);
        // The shop's tab lies outside the hole, so this tap must neither open the shop nor count
        // as the spotlight's own.
        game.TapAt(TestGame.PointOf(BottomWindow.Instance.GetBottomView(BottomBtnType.Shop)!.ItemGO));
        Assert.False(game.IsOpen<ShopWindow>() || Spotlight.hasClick);
        game.TapAt(TestGame.PointOf(button.Node));
        // The second tap must not reach the button: a spotlight that let both through would count
        // 2 clicks, not 1.
        game.TapAt(TestGame.PointOf(button.Node));
        Assert.Equal((1, true), (clicks, Spotlight.hasClick));
    }

    [Theory]
    [InlineData(375, 667)]
    [InlineData(1080, 2400)]
    public void The_spotlight_on_the_first_ore_sits_on_its_cell_and_its_tap_digs_it(int width, int height)
    {
        // Clearing the flag makes the mine step due again in a save that is otherwise past the
        // tutorial.
        var save = Saves.AfterTutorial.With($"Tutorial_{TutorialType.Mine}_IsComplete", 0);
        var options = new RuntimeOptions { Data = save.Data.Copy(), ScreenWidth = width, ScreenHeight = height };
        using var game = TestGame.Start(options, save.ClosedAt);
        // Before tutorialView exists there is no ore to compare the hole with.
        game.FollowGuideUntil(() => MineCtrl.Instance.mineView?.tutorialView is not null && Spotlight.AsksForTap);
        game.Run(0.5f);
        var ore = MineMoves.Board.tutorialView!.info;
        // PointOf takes a row of the board, so the mine's own depth is taken off: an ore at depth
        // 12 in a mine at 10 is in row 2.
        var cell = MineMoves.PointOf(ore.depth - MineMgr.Instance.Depth, ore.index);

        Assert.True(Vector2.Distance(cell, TestGame.PointOf(game.Find<UnlockSystemMaskWindow>(GuideMoves.Hole))) < 2);
        game.FollowGuide();
        // An empty cell alone would not show that the ore was gained, so the store of ore is
        // checked too.
        Assert.True(ore.IsEmpty() && MineMgr.Instance.GetValue(MineItemType.OreCube) > 0);
    }

    [Theory]
    [MemberData(nameof(StepTests.Steps), MemberType = typeof(StepTests))]
    public void Whatever_a_step_points_at_is_on_show_and_clear_of_the_dialog_which_cuts_no_title(TutorialType step)
    {
        using var game = TestGame.Start();
        game.BeginStep(step);
        // The limit of 2000 rounds turns a guide that hangs into a failed assertion after the
        // loop, instead of an endless test.
        for (var frames = 0; game.IsGuided && frames < 2000; frames++)
        {
            if (Spotlight.AsksForTap)
            {
                // A second passes first, so that the hole and the dialog are measured at rest.
                game.Run(1);
                var hole = game.Find<UnlockSystemMaskWindow>(GuideMoves.Hole);
                Assert.True(TestGame.CanTap(hole));
                // The mine step points at a cell of the board, which is no Button, so it is
                // excused from this check.
                Assert.True(step == TutorialType.Mine || IsOverButton(hole), $"Nothing to press under {Spotlight.Hole}.");
                Assert.Empty(GuideCheck.Problems());
                // Assert.True is used for its message, which lists the offending texts.
                Assert.True(!GuideCheck.CutTexts().Any(), string.Join("\n", GuideCheck.CutTexts()));
                Assert.True(!GuideCheck.Hidden().Any(), string.Join("\n", GuideCheck.Hidden()));
            }

            game.ObeyGuide();
        }

        // The loop also ends when its rounds run out; this tells that case from a finished guide.
        Assert.False(game.IsGuided);

        // Looks below the spotlight by testing the two layers directly, Modal before Normal. The
        // first layer that is hit decides: if a modal window covers the point with something that
        // leads to no Button, the answer is false even when a button lies under it.
        static bool IsOverButton(Node hole) =>
            new[] { WindowType.Modal, WindowType.Normal }
                .Select(layer => Pointer.HitTest(UIRootTwoD.Instance.GetLayer(layer)!, TestGame.PointOf(hole)))
                .FirstOrDefault(hit => hit is not null) is { } top
            && Pointer.ReceiverOf(top)?.Get<Button>() is not null;
    }

    [Theory]
    [InlineData("Mine", "BottomUI", "InComeRoot_R/PickAxeBG")]
    [InlineData("Egg", "Root/Btn_group/btn_bless", "Root/Btn_group/btn_cloth", "Root/bottom/btn_feed")]
    public void A_guide_speaks_of_its_controls_clear_of_them_and_of_the_spotlight(string guide, params string[] controls)
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        BaseWindow window;
        if (guide == "Mine")
        {
            game.BeginStep(TutorialType.Mine);
            game.FollowGuideUntil(() => MineCtrl.Instance.mineView?.tutorialView is not null && Spotlight.AsksForTap);
            window = MineWindow.Instance;
        }
        else
        {
            EventsMgr.Instance.CurrentGirl!.Unlock();
            // The tutorial's place is set before the events are entered, so that the guide opens
            // at the feeding line.
            EventsTutorialMgr.Instance.TutorialID = (int)EventsTutorialType.Feed;
            game.EnterEvents();
            game.FollowGuideToLine();
            window = GirlRoomWindow.Instance;
        }

        game.Run(1);
        // The path is passed as the message, so that a failure names the covered control.
        Assert.All(controls, path => Assert.False(GuideCheck.Covers(window.Node.Find(path)!), path));
        Assert.Empty(GuideCheck.Problems());
    }

    [Fact]
    public void Lines_are_shown_in_turn_and_a_press_during_the_pop_is_ignored()
    {
        using var game = TestGame.Start();
        // Both lines are asked for at once, so the second has to wait for the first.
        BattleMgr.OpenDialog("Fire", (int)GuideFace.Glad, showBG: true, 1);
        BattleMgr.OpenMinerDialog("Water", (int)MinerFace.Plain, showBG: true, 1);

        // No time has passed since the dialog opened, so this tap falls in its pop. Were it taken,
        // "Water" would be showing a second later.
        game.TapAt(Screen.Size / 2);
        game.Run(1);
        Assert.Equal("Fire: charGuide glad", Shown());
        game.TapAt(Screen.Size / 2);
        game.Run(1);
        Assert.Equal("Water: minerGuide", Shown());
        game.TapAt(Screen.Size / 2);
        Assert.False(game.IsOpen<DialogWindow>());

        // Joins the line with the names of the visible images of both speakers. "Fire: charGuide
        // glad" therefore also proves that the miner is hidden and that no other face shows.
        string Shown() => game.TextOf<DialogWindow>(GuideMoves.Line) + ": " + string.Join(
            ' ',
            game.Find<DialogWindow>("Root/charGuide").FindAllInChildren<Image>()
                .Concat(game.Find<DialogWindow>("Root/minerGuide").FindAllInChildren<Image>())
                .Where(image => image.Node.ActiveInHierarchy).Select(image => image.Node.Name));
    }

    [Fact]
    public void Answering_the_consent_form_takes_no_line_of_the_welcome_away()
    {
        using var game = TestGame.Start(Saves.Empty);
        // Once the dialog takes presses, a tap that leaked through the form would change the line,
        // so an unchanged line means something.
        game.RunUntil(() => DialogWindow.Instance.TakesPress);
        var line = game.TextOf<DialogWindow>(GuideMoves.Line);

        game.TapSheet(SheetPresenter.ConsentSheet, "agree");

        Assert.Equal(line, game.TextOf<DialogWindow>(GuideMoves.Line));
    }
}
