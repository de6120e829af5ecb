/*
 * Exercises the opening, closing and stacking of windows through the shared WindowMgr instance.
 * Tests of a single window's steps and animation start a Stage and open the nested ProbeWindow,
 * whose overrides each add a word to a list, so that the order of its life becomes text to
 * compare. Tests of masks, taps and window groups start a TestGame and use the game's own windows.
 * Time moves on by explicit Run or RunUntil calls, so where an assertion stands relative to them
 * decides whether it sees an animation under way or finished.
 */
namespace Vantor.Tests.Core;

public sealed class WindowTests
{
    private static WindowMgr Windows => WindowMgr.Instance;

    /// <summary>
    /// A full second lets the Position opening finish, so "open" is logged. Closing the Scale
    /// opening after 0.1 skips "open", yet "listen" still gets its "unlisten", so no listener
    /// outlives the window.
    /// </summary>
    [Theory]
    [InlineData(OpenAnimType.None, 0, "ctrl pre-open listen open unlisten pre-close close")]
    [InlineData(OpenAnimType.Position, 1, "ctrl pre-open listen open unlisten pre-close close")]
    [InlineData(OpenAnimType.Scale, 0.1f, "ctrl pre-open listen unlisten pre-close close")]
    public void Steps_run_in_order_and_an_interrupted_opening_skips_its_last(OpenAnimType anim, float openFor, string steps)
    {
        using var stage = Stage.Start();
        var probe = ProbeWindow.Animated(anim, anim);
        Windows.OpenWindow<ProbeWindow>();
        // Opening a window that is already open must add no steps: the expected text holds each
        // word once.
        Windows.OpenWindow<ProbeWindow>();
        stage.Run(openFor);
        probe.CloseWindow();
        // The window leaves openList within the close call itself, before any time runs for the
        // closing animation.
        Assert.Empty(Windows.openList);
        stage.Run(1);

        Assert.Equal(steps, string.Join(' ', probe.Steps));
        Assert.False(probe.Node.Active);
    }

    [Theory]
    [InlineData(OpenAnimType.None)]
    [InlineData(OpenAnimType.Position)]
    [InlineData(OpenAnimType.Scale)]
    [InlineData(OpenAnimType.ScaleAndAlpha)]
    public void Reopening_during_the_closing_ends_fully_shown_and_at_rest(OpenAnimType opening)
    {
        using var stage = Stage.Start();
        var probe = ProbeWindow.Animated(opening, OpenAnimType.ScaleAndAlpha);
        // At a time scale of zero the window's animations must still reach their ends, so they may
        // not depend on scaled time.
        Clock.TimeScale = 0;
        Windows.OpenWindow<ProbeWindow>();
        stage.Run(1);
        probe.CloseWindow();
        // Shorter than the closing animation, so the next opening catches the window partly faded
        // and shrunk.
        stage.Run(0.1f);
        Windows.OpenWindow<ProbeWindow>();
        stage.Run(1);

        // The closing changes both alpha and scale, while an opening such as None or Position need
        // not animate either. Reopening must therefore restore both values, whichever opening is
        // set.
        Assert.Equal((true, 1, Vector3.One), (probe.Node.Active, probe.Node.Get<FadeGroup>()!.Alpha, probe.Node.LocalScale));
        Assert.Null(probe.tweener);
        // The interrupted closing must drop its last step, or it would arrive after the reopening.
        Assert.DoesNotContain("close", probe.Steps);
    }

    [Fact]
    public void Entrances_play_at_each_opening()
    {
        using var stage = Stage.Start();
        var entrances = ProbeWindow.Instance.Node.Get<WinAnimProxy>()!;
        var badge = entrances.Node.Find("badge")!;
        var arrivals = 0;
        entrances.SetCallback(badge, () => arrivals++);
        for (var opening = 1; opening <= 2; opening++)
        {
            Windows.OpenWindow<ProbeWindow>();
            // The badge waits 0.5 before it pops in, so at 0.4 it is still at zero scale, and at
            // 0.9 it has arrived. The second round shows that the scale is reset and the callback,
            // set once, fires once for each opening.
            stage.Run(0.4f);
            Assert.Equal((true, Vector3.Zero), (entrances.inPlaying, badge.LocalScale));
            stage.Run(0.5f);
            Assert.Equal((false, Vector3.One, opening), (entrances.inPlaying, badge.LocalScale, arrivals));
            Windows.CloseWindow<ProbeWindow>();
        }
    }

    [Fact]
    public void Each_dialog_has_a_pooled_mask_beneath_it_and_a_tap_outside_closes_the_top_one()
    {
        using var game = TestGame.Start();
        var layer = UIRootTwoD.Instance.modalCanvas;
        for (var round = 0; round < 2; round++)
        {
            Windows.OpenWindow<SettingWindow>();
            game.Tap<SettingWindow>("bg/preview/view/Btn_language");
            game.Run(0.5f);
            Assert.Equal(
                ["Mask", "Win_SettingWindow", "Mask", "Win_LanguageWindow"],
                layer.Children.Where(node => node.Active).Select(node => node.Name));

            // A tap on the dialog's own title must not count as a tap outside it.
            game.TapAt(TestGame.PointOf(game.Find<LanguageWindow>("Language/title")));
            Assert.True(game.IsOpen<LanguageWindow>());
            TapCorner();
            Assert.Equal((false, true), (game.IsOpen<LanguageWindow>(), game.IsOpen<SettingWindow>()));
            TapCorner();
            Assert.Equal([nameof(BattleWindow), nameof(BottomWindow)], Windows.openList);
        }

        // Inactive masks count here too. Two rounds of two dialogs would leave four masks if
        // closed ones were not reused.
        Assert.Equal(2, layer.Children.Count(node => node.Name == "Mask"));

        void TapCorner()
        {
            game.TapAt(new Vector2(60, 50));
            game.Run(0.5f);
        }
    }

    [Fact]
    public void A_defeat_over_the_settings_dims_them_and_the_battle_alone_stays_undimmed()
    {
        using var game = TestGame.Start();
        var layer = UIRootTwoD.Instance.modalCanvas;
        string[] Shown() => [.. layer.Children.Where(node => node.Active).Select(node => node.Name)];

        // Past the first loss, which has a guide of its own.
        FightMgr.Instance.FailTimes = 2;
        game.Lose();
        game.RunUntil(game.IsOpen<GameOverWindow>);
        Assert.Equal(["Win_GameOverWindow"], Shown());
        game.Tap<GameOverWindow>("Lose/close");
        game.Run(0.5f);

        Windows.OpenWindow<SettingWindow>();
        game.Lose();
        game.RunUntil(game.IsOpen<GameOverWindow>);
        game.Run(0.5f);
        Assert.Equal(["Mask", "Win_SettingWindow", "Mask", "Win_GameOverWindow"], Shown());
        // The upper mask lies over the settings, so their button takes no tap until the defeat
        // window closes.
        Assert.False(TestGame.CanTap(game.Find<SettingWindow>("bg/preview/view/Btn_sound")));

        game.Tap<GameOverWindow>("Lose/close");
        game.Run(0.5f);
        Assert.Equal(["Mask", "Win_SettingWindow"], Shown());
        Assert.True(TestGame.CanTap(game.Find<SettingWindow>("bg/preview/view/Btn_sound")));
    }

    [Fact]
    public void A_dialog_takes_no_taps_while_it_fades_out()
    {
        using var game = TestGame.Start();
        var button = game.Find<SettingWindow>("bg/preview/view/Btn_language");
        Windows.OpenWindow<SettingWindow>();
        // Waits until the opening is over and the button can be tapped, so that the refusal below
        // can only come from the closing.
        game.RunUntil(() => SettingWindow.Instance.tweener is null && TestGame.CanTap(button));
        Windows.CloseWindow<SettingWindow>();

        Assert.Equal((true, false), (button.ActiveInHierarchy, TestGame.CanTap(button)));
    }

    [Fact]
    public void A_page_closes_its_group_and_a_state_switch_everything_but_the_fade()
    {
        using var game = TestGame.Start();
        Windows.OpenWindow<DungeonWindow>();
        Windows.OpenWindow<SettingWindow>();
        Windows.OpenWindow<PartnerWindow>();
        // Skips the two windows that the game starts with. DungeonWindow has given way to
        // PartnerWindow, while the settings stay open.
        Assert.Equal([nameof(SettingWindow), nameof(PartnerWindow)], Windows.openList.Skip(2));

        MaskWindow.Instance.OpenWindow(null);
        GameStateMgr.Instance.SwitchState(GameState.Main);
        Assert.Equal([nameof(MaskWindow), nameof(MainWindow)], Windows.openList);
    }

    [Fact]
    public void Every_window_has_a_row_of_settings()
    {
        Assert.All(WindowMoves.AllWindows, window => Assert.NotNull(WindowTable.Create(window)));
    }

    private sealed class ProbeWindow : BaseWindowWrapper<ProbeWindow>
    {
        internal List<string> Steps { get; } = [];

        /// <summary>
        /// Writes to the settings of the shared instance, so call it before the window is opened.
        /// </summary>
        public static ProbeWindow Animated(OpenAnimType opening, OpenAnimType closing)
        {
            (Instance.windowInfo.openAnimType, Instance.windowInfo.closeAnimType) = (opening, closing);
            return Instance;
        }

        protected override void InitCtrl() => Steps.Add("ctrl");

        protected override void OnPreOpen() => Steps.Add("pre-open");

        protected override void InitMsg() => Steps.Add("listen");

        protected override void OnOpen() => Steps.Add("open");

        protected override void ClearMsg() => Steps.Add("unlisten");

        protected override void OnPreClose() => Steps.Add("pre-close");

        protected override void OnClose()
        {
            base.OnClose();
            Steps.Add("close");
        }

        [Template("ui/Win_ProbeWindow")]
        private static Node Template() => Kit.Window(Kit.Group("badge")).PopsIn("badge", delay: 0.5f).With(new ProbeWindow());
    }
}
