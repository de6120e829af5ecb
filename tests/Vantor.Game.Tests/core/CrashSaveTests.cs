namespace Vantor.Tests.Core;

public sealed class CrashSaveTests
{
    [Fact]
    public void A_crash_on_another_thread_is_saved_by_the_game_s_thread_at_the_end_of_its_frame()
    {
        var folder = new CommitThreads(Saves.AfterTutorial.Data.Copy());
        using var game = TestGame.Start(new RuntimeOptions { Data = folder }, Saves.AfterTutorial.ClosedAt, toleratesErrors: true);
        var gameThread = Environment.CurrentManagedThreadId;
        folder.Threads.Clear();
        Prefs.SetString("Test_BeforeTheCrash", "kept");

        var crash = new Thread(() => game.Runtime.ReportCrash(new InvalidOperationException("a worker failed"), outsideFrame: true));
        crash.Start();
        while (crash.IsAlive)
        {
            game.Step(1);
        }

        Assert.Equal("kept", folder.Inner.Preferences["Test_BeforeTheCrash"]);
        Assert.NotEmpty(folder.Threads);
        Assert.All(folder.Threads, thread => Assert.Equal(gameThread, thread));
    }

    /// <summary>Notes the thread of each commit.</summary>
    private sealed class CommitThreads(MemoryDataFolder inner) : IDataFolder
    {
        public MemoryDataFolder Inner => inner;
        public System.Collections.Concurrent.ConcurrentQueue<int> Threads { get; } = [];
        public string Directory => inner.Directory;

        public void CommitPreferences(Dictionary<string, object?> changes, bool durable = false)
        {
            Threads.Enqueue(Environment.CurrentManagedThreadId);
            inner.CommitPreferences(changes, durable);
        }

        public SaveRepair? TakeRepair() => inner.TakeRepair();
        public string? TakeCopyTrouble() => inner.TakeCopyTrouble();
        public Dictionary<string, object> LoadPreferences() => inner.LoadPreferences();
        public void BackUpPreferences(DateTimeOffset now) => inner.BackUpPreferences(now);
        public void AwaitBackUp() => inner.AwaitBackUp();

        public string RebuildPreferences(IReadOnlyDictionary<string, object> values, DateTimeOffset now) =>
            inner.RebuildPreferences(values, now);

        public string? ReadText(string fileName) => inner.ReadText(fileName);
        public void WriteText(string fileName, string text) => inner.WriteText(fileName, text);
        public void CreateFolder(string name) => inner.CreateFolder(name);
        public void DeleteFiles() => inner.DeleteFiles();
    }
}
