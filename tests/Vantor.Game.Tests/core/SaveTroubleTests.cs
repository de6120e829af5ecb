/*
 * Plays a game whose data folder can be made to count as full, and checks the banner and the quit
 * question that tell the player that play is not being saved. A test sets game.Data.IsFull, adds
 * currency so that there is something new to save, and runs the game for a while so that the
 * notice can appear. It then reads and taps the notice through node paths. Order matters: without
 * the currency change or the run after it, the tests would look for a notice that has had no cause
 * or no time to come up.
 */
namespace Vantor.Game.Tests;

public sealed class SaveTroubleTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so a full disk or a moved clock in
    /// one test cannot reach another.
    /// </summary>
    private readonly TestGame game = TestGame.Start(toleratesErrors: true);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looks the banner up afresh on each call and gives null if the banner, the path or the label
    /// is missing. Callers add "!", so a missing banner ends the test with a null reference, not a
    /// failed comparison.
    /// </summary>
    private static Label? Line(string path) => Scene.Find(SaveTroubleNotice.Banner)?.Find(path)?.Get<Label>();

    [Fact]
    public void A_full_disk_is_told_above_every_window_with_the_time_of_the_last_save_until_a_save_works_again()
    {
        game.Run(1);
        // Read while saving still works; this is the time the banner has to quote later.
        var savedAt = game.WallClock.Now;
        game.Data.IsFull = true;
        // Moves the clock away from savedAt, so that a banner quoting the present time would not
        // pass.
        game.MoveClock(TimeSpan.FromMinutes(5));
        CurrencyMgr.Instance.AddCurrency(CurrencyType.Coin, 10);
        game.Run(1);

        Assert.True(SaveTroubleNotice.IsOpen);
        Assert.Equal(RefLanguage.GetValue("Your disk is full"), Line("BG/problem")!.Text);
        Assert.Contains(SaveNotice.When(savedAt), Line("BG/text")!.Text);

        // It is neither under a window that opens, nor in the way of play once it is folded.
        game.Tap<BattleWindow>("Root/Top/BtnSetting");
        // The settings window is open from here on, and the banner's fold button must still be
        // reachable above it.
        game.Run(1);
        Assert.True(TestGame.CanTap(Scene.Find(SaveTroubleNotice.Banner)!.Find("BG/hide")!));
        game.Tap(Scene.Find(SaveTroubleNotice.Banner)!.Find("BG/hide")!);
        Assert.False(SaveTroubleNotice.IsOpen);
        Assert.True(TestGame.CanTap(game.Find<SettingWindow>("bg/preview/view/Btn_sound")));
        game.Tap(Scene.Find(SaveTroubleNotice.Banner)!.Find("pill")!);
        Assert.True(SaveTroubleNotice.IsOpen);

        game.Data.IsFull = false;
        // Nothing is changed or tapped before this run, so the save that removes the banner has to
        // be tried again by the game itself. Folding only hid the text; now the whole node is
        // gone.
        game.Run(1);
        Assert.Null(Scene.Find(SaveTroubleNotice.Banner));
        Assert.True(game.Runtime.IsSaved);
    }

    [Fact]
    public void The_notice_keeps_clear_of_the_stage_s_name_and_time_and_folds_while_a_guide_speaks()
    {
        game.Data.IsFull = true;
        CurrencyMgr.Instance.AddCurrency(CurrencyType.Coin, 10);
        game.Run(1);
        // Measured while the notice is unfolded, which is when it takes the most room.
        var notice = PerchCheck.OnScreen(Scene.Find(SaveTroubleNotice.Banner)!.Find("BG")!);
        Assert.False(notice.Overlaps(PerchCheck.OnScreen(game.Find<BattleWindow>("Root/Top/Stage/stagePercent/level"))));
        Assert.False(notice.Overlaps(PerchCheck.OnScreen(game.Find<BattleWindow>("Root/Top/Stage/LimitTime"))));

        BattleMgr.OpenDialog("Tap to continue", 0, showBG: true, 1);
        game.Run(0.5f);
        Assert.False(SaveTroubleNotice.IsOpen);
        // Ending the dialog must unfold the notice again without a tap, since the guide folded it
        // and not the player.
        DialogWindow.Instance.NextDialog();
        game.Run(0.5f);
        Assert.True(SaveTroubleNotice.IsOpen);

        // The player may still open it over the guide, and it stays open until they fold it.
        BattleMgr.OpenDialog("Tap to continue", 0, showBG: true, 1);
        game.Run(0.5f);
        game.Tap(Scene.Find(SaveTroubleNotice.Banner)!.Find("pill")!);
        // Gives the folding for a guide time to strike again; the player's tap has to outlast it
        // while the dialog is still up.
        game.Run(0.5f);
        Assert.True(SaveTroubleNotice.IsOpen);
    }

    [Fact]
    public void The_notice_speaks_the_player_s_language()
    {
        game.Data.IsFull = true;
        CurrencyMgr.Instance.AddCurrency(CurrencyType.Coin, 10);
        game.Run(1);
        // Switched with the notice already on screen, so its text has to be redrawn and not just
        // built in the right language.
        LanguageMgr.Instance.SwitchLanguage(SystemLanguage.German);
        game.Run(0.1f);

        // Compared with the German words themselves, because a lookup through RefLanguage could
        // agree with the label even if the translation were missing.
        Assert.Equal("Dein Datenträger ist voll", Line("BG/problem")!.Text);
    }

    [Fact]
    public void A_quit_while_the_play_is_unsaved_asks_and_tries_again_until_it_saves_or_the_player_quits_anyway()
    {
        game.Data.IsFull = true;
        CurrencyMgr.Instance.AddCurrency(CurrencyType.Coin, 10);
        game.Run(1);
        var quits = 0;
        // Saved is the try to run on each retry, and the second argument is what quits; counting
        // its calls shows when the sheet lets the player go.
        SaveTroubleNotice.AskBeforeQuit(Saved, () => quits++);

        Assert.DoesNotContain("Tried again", Question("text"));
        var tried = game.WallClock.Now;
        game.TapSheet(SaveTroubleNotice.QuitSheet, "buttons/retry");
        Assert.Equal(0, quits);
        game.Run(0.5f);
        Assert.NotNull(Scene.Find(SaveTroubleNotice.QuitSheet));

        // The question asked again says that it tried, when, and why it still cannot save; each try shows apart.
        Assert.Equal("Your disk is full", Question("problem"));
        Assert.StartsWith($"Tried again at {SaveNotice.When(tried, "T")}, but nothing has been saved since", Question("text"));
        Assert.Contains("Free some space on the disk", Question("text"));
        // The second retry has to show its own time, so the clock must move by at least a second
        // between the two.
        game.MoveClock(TimeSpan.FromSeconds(3));
        tried = game.WallClock.Now;
        game.TapSheet(SaveTroubleNotice.QuitSheet, "buttons/retry");
        Assert.StartsWith($"Tried again at {SaveNotice.When(tried, "T")},", Question("text"));

        game.Data.IsFull = false;
        // This try succeeds, so the same button now quits: quits goes from 0 to 1 without a
        // further question.
        game.TapSheet(SaveTroubleNotice.QuitSheet, "buttons/retry");
        Assert.Equal(1, quits);
        Assert.True(game.Runtime.IsSaved);

        game.Data.IsFull = true;
        CurrencyMgr.Instance.AddCurrency(CurrencyType.Coin, 10);
        game.Run(1);
        SaveTroubleNotice.AskBeforeQuit(Saved, () => quits++);
        // Quitting anyway runs the quit action while the play stays unsaved, so the count reaches
        // 2 and IsSaved is still false.
        game.TapSheet(SaveTroubleNotice.QuitSheet, "buttons/quit");
        Assert.Equal(2, quits);
        Assert.False(game.Runtime.IsSaved);

        // Forces a write at once and takes the answer from the runtime's own state, so the result
        // is about the play as a whole and not about one call.
        bool Saved()
        {
            Prefs.SaveNow();
            return game.Runtime.IsSaved;
        }

        // Finds the sheet again on each call, so a sheet that was rebuilt after a retry is read
        // and not the one before it.
        static string Question(string line) => Scene.Find(SaveTroubleNotice.QuitSheet)!.Find($"BG/{line}")!.Get<Label>()!.Text;
    }
}
