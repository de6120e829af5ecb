/*
 * Plays the confirm dialog, the toast and the screen fade in a running game, and checks what is
 * shown and what the callbacks hear. xUnit makes a new instance for each case, so each has its own
 * game, which the constructor runs for AdLoadTime and Dispose ends. Callbacks add to the shared
 * list heard, and the tests compare the whole list, so a missing, repeated or misplaced answer
 * fails. Timed behaviour is tested by adding up the game.Run calls.
 */
namespace Vantor.Tests.Core;

public sealed class DialogTests : IDisposable
{
    internal const float AdLoadTime = 5;

    private const string Buttons = "Root/menuBG/btnBottom/";

    private readonly TestGame game = TestGame.Start();
    private readonly List<string> heard = [];

    public DialogTests() => game.Run(AdLoadTime);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("getBtn", "True")]
    [InlineData("getLittleBtn", "False")]
    public void The_coin_chest_answers_once_and_leaves_nothing_in_the_next_dialog(string button, string answer)
    {
        ConfirmWindow.Instance.OpenADWindow(VTRADRewardType.FlyCoin, Record(""));
        Assert.Equal("Get\nx100", game.TextOf<ConfirmWindow>(Buttons + "getBtn/layout/name"));
        game.Tap<ConfirmWindow>(Buttons + button);
        // The answer is compared only once the window is gone, so a second answer given while it
        // closes would be caught too.
        game.RunUntil(() => !game.IsOpen<ConfirmWindow>());
        Assert.Equal([answer], heard);

        // The same window instance serves both dialogs, so the label, the buttons and the reward
        // that the chest set must all be put back here.
        ConfirmWindow.Instance.OpenWindow("Settings", "Sound", null);
        Assert.Equal("OK", game.TextOf<ConfirmWindow>(Buttons + "getBtn/layout/name"));
        Assert.True(game.IsVisible<ConfirmWindow>(Buttons + "cancelBtn"));
        Assert.False(game.IsVisible<ConfirmWindow>(Buttons + "getLittleBtn"));
        Assert.False(game.IsVisible<ConfirmWindow>("Root/menuBG/Reward"));
    }

    [Theory]
    [InlineData(true, "chest False")]
    [InlineData(false, "chest True")]
    public void A_late_advertisement_neither_pays_twice_nor_confirms_the_next_dialog(bool declined, string expected)
    {
        ConfirmWindow.Instance.OpenADWindow(VTRADRewardType.FlyCoin, Record("chest "));
        game.Tap<ConfirmWindow>(Buttons + "getBtn");
        if (declined)
        {
            game.Find<ConfirmWindow>(Buttons + "getLittleBtn").Get<Button>()!.Click();
        }

        // The chest's dialog gives way to another while its advertisement may still be running.
        // The prefixes tell whose callback answered: a "next " entry would mean that the
        // advertisement confirmed the wrong dialog.
        ConfirmWindow.Instance.CloseWindow();
        ConfirmWindow.Instance.OpenWindow("Settings", "Sound", Record("next "));
        game.Run(6);

        Assert.Equal([expected], heard);
        Assert.True(game.IsOpen<ConfirmWindow>());
    }

    [Fact]
    public void A_second_toast_replaces_the_text_but_not_the_time_and_a_tap_hurries_it()
    {
        QZMsgTipWindow.Instance.ShowTip("first");
        game.Run(1.2f);
        QZMsgTipWindow.Instance.ShowTip("number {0}", 2);
        // The toast has now been up for 1.2 + 0.7 = 1.9 seconds and is still open; at 2.1 it is
        // gone. Had the second text restarted the time, it would last until about 3.2.
        game.Run(0.7f);
        Assert.Equal("number 2", game.TextOf<QZMsgTipWindow>("Root/imgBG/txtTitle"));
        Assert.True(game.IsOpen<QZMsgTipWindow>());
        game.Run(0.2f);
        Assert.False(game.IsOpen<QZMsgTipWindow>());

        QZMsgTipWindow.Instance.ShowTip("again");
        game.Tap<QZMsgTipWindow>("Root/btnClose");
        game.Run(0.6f);
        Assert.False(game.IsOpen<QZMsgTipWindow>());
    }

    [Theory]
    [InlineData("Sale {today only")]
    [InlineData("Stage {0} of {1}", 3)]
    public void A_toast_whose_placeholders_do_not_fit_shows_its_text_as_it_stands(string text, params object[] args)
    {
        // One text has a brace that never closes, the other asks for two values and gets one, so
        // neither can be formatted.
        QZMsgTipWindow.Instance.ShowTip(text, args);
        Assert.Equal(text, game.TextOf<QZMsgTipWindow>("Root/imgBG/txtTitle"));
    }

    [Fact]
    public void A_fade_that_is_closed_and_started_again_runs_only_its_last_action_in_the_dark()
    {
        var cover = game.Find<MaskWindow>("BG").Get<Image>()!;
        MaskWindow.Instance.OpenWindow(() => heard.Add("first"));
        game.Run(0.3f);
        MaskWindow.Instance.CloseWindow();
        // The text is built when the action runs, so it records how opaque the cover is at that
        // moment; 1 is fully dark.
        MaskWindow.Instance.OpenWindow(() => heard.Add($"second at {cover.Color.A}"));
        game.Run(1.2f);
        Assert.False(TestGame.CanTap(game.Find<BottomWindow>("Root/bottom/btnRoot/btn_shop")));
        game.Run(0.2f);

        Assert.Equal(["second at 1"], heard);
        Assert.False(game.IsOpen<MaskWindow>());
    }

    [Theory]
    [InlineData(FightType.Mission, true)]
    [InlineData(FightType.BossRush, false)]
    public void Only_a_change_of_mode_fades_the_windows_along_with_the_field(FightType next, bool staysUsable)
    {
        var shop = game.Find<BottomWindow>("Root/bottom/btnRoot/btn_shop");
        FightMgr.Instance.ChangeFightType(next);
        game.Run(0.3f);
        FightCtrl.Instance.RestartBattle();
        game.Run(0.6f);

        // The mask is open in both cases; what differs is whether the shop button can still be
        // tapped under it.
        Assert.Equal((true, staysUsable), (game.IsOpen<MaskWindow>(), TestGame.CanTap(shop)));
    }

    private Action<bool> Record(string prefix) => answer => heard.Add(prefix + answer);
}
