/*
 * Wraps another data folder and forwards every call to it, so that the game can run on it
 * unchanged while its commits are measured. Only CommitPreferences adds anything: it times the
 * inner call and queues the result in Commits, which a test can read afterwards.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vantor.Playtest;

/// <summary>A data folder that notes, for each commit, the thread that made it and how long it took.</summary>
public sealed class WatchedFolder(IDataFolder inner) : IDataFolder
{
    public IDataFolder Inner => inner;
    /// <summary>
    /// A concurrent queue, because commits may arrive from several threads while another reads.
    /// </summary>
    public ConcurrentQueue<(int Thread, TimeSpan Took)> Commits { get; } = [];
    public string Directory => inner.Directory;

    public void CommitPreferences(Dictionary<string, object?> changes, bool durable = false)
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            inner.CommitPreferences(changes, durable);
        }
        finally
        {
            // Being in the finally block, this records a commit that throws too, and the exception
            // still reaches the caller. The thread is the one that called, even if the inner
            // folder hands work to another.
            Commits.Enqueue((Environment.CurrentManagedThreadId, Stopwatch.GetElapsedTime(start)));
        }
    }

    public SaveRepair? TakeRepair() => inner.TakeRepair();
    public string? TakeCopyTrouble() => inner.TakeCopyTrouble();
    public Dictionary<string, object> LoadPreferences() => inner.LoadPreferences();
    public void BackUpPreferences(DateTimeOffset now) => inner.BackUpPreferences(now);
    public void AwaitBackUp() => inner.AwaitBackUp();

    public string? RebuildPreferences(IReadOnlyDictionary<string, object> values, DateTimeOffset now) =>
        inner.RebuildPreferences(values, now);

    public string? ReadText(string fileName) => inner.ReadText(fileName);
    public void WriteText(string fileName, string text) => inner.WriteText(fileName, text);
    public void DeleteText(string fileName) => inner.DeleteText(fileName);
    public void CreateFolder(string name) => inner.CreateFolder(name);
    public void DeleteFiles() => inner.DeleteFiles();
}
