/*
 * A worker thread reports a crash while the test's own thread keeps running frames, and a watched
 * data folder records which thread makes each commit.
 */
namespace Vantor.Tests.Core;

public sealed class CrashSaveTests
{
    [Fact]
    public void A_crash_on_another_thread_is_saved_by_the_game_s_thread_at_the_end_of_its_frame()
    {
        var saved = Saves.AfterTutorial.Data.Copy();
        var folder = new WatchedFolder(saved);
        using var game = TestGame.Start(new RuntimeOptions { Data = folder }, Saves.AfterTutorial.ClosedAt, toleratesErrors: true);
        var gameThread = Environment.CurrentManagedThreadId;
        // Commits made during the start are dropped, so those checked below come from the crash.
        folder.Commits.Clear();
        Prefs.SetString("Test_BeforeTheCrash", "kept");

        var crash = new Thread(() => game.Runtime.ReportCrash(new InvalidOperationException("a worker failed"), outsideFrame: true));
        crash.Start();
        // The save is made in the game's frames, so this thread must keep stepping them while the
        // worker runs.
        while (crash.IsAlive)
        {
            game.Step(1);
        }

        Assert.Equal("kept", saved.Preferences["Test_BeforeTheCrash"]);
        Assert.NotEmpty(folder.Commits);
        Assert.All(folder.Commits, commit => Assert.Equal(gameThread, commit.Thread));
    }
}
