using System.Diagnostics;

namespace Vantor.Playtest;

/// <summary>The game's executable in a window of its own, on a data folder that is thrown away afterwards, unless it is
/// given one to keep.</summary>
/// <param name="save">What the folder holds at first; without one it is empty, as on a player's first start.</param>
/// <param name="starter">How the executable is started; by default it is the build beside this driver.</param>
/// <param name="kept">A data folder that outlives the game, for what it leaves behind.</param>
internal sealed class RealGame(Save? save, Starter? starter = null, string? kept = null) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    private readonly string directory = Prepare(save, kept);
    private readonly Starter starter = starter ?? Starter.Native;
    private readonly List<string> othersErrors = [];
    private Process? process;

    public Process Process => process!;

    /// <summary>Whether the game has written a file of this name into its data folder.</summary>
    public bool HasWritten(string file) => File.Exists(Path.Combine(directory, file));

    private string LogFile => Path.Combine(directory, "vantor.log");
    public string LogText => File.Exists(LogFile) ? File.ReadAllText(LogFile) : "";

    public static void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (waited.Elapsed > Patience)
            {
                throw new PlaytestException($"Waited in vain until {what}.");
            }
        }
    }

    /// <summary>Starts the executable, and returns how long it took to reach the battle.</summary>
    public TimeSpan Start()
    {
        File.Delete(LogFile);
        var timer = Stopwatch.StartNew();
        process?.Dispose();
        process = Launch();
        WaitUntil(() => process.HasExited || LogText.Contains($"Game state: {GameState.Battle}"), "the battle began");
        return process.HasExited ? throw new PlaytestException($"The game ended at once.\n{LogText}") : timer.Elapsed;
    }

    /// <summary>Starts another process on the same data.</summary>
    public Process Launch() => Process.Start(starter.Command("--data-dir", starter.Folder(directory)))!;

    /// <summary>Runs the executable to its end, with or without the display and with some more of the environment, and gives
    /// its code and what it complained.</summary>
    public static (int Code, string Complaint) RunToEnd(
        bool withDisplay, IReadOnlyDictionary<string, string> environment, params string[] arguments)
    {
        var start = (Starter.Native with { Environment = new(environment) }).Command(arguments);
        start.RedirectStandardError = true;
        if (!withDisplay)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }

        using var process = Process.Start(start)!;
        var complaint = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            throw new PlaytestException($"The game did not end with {string.Join(' ', arguments)}.");
        }

        return (process.ExitCode, complaint.Result);
    }

    /// <summary>Whether the log has an error that says this, which another process wrote: it is not held against the game.</summary>
    public bool LogsAnothersError(string text)
    {
        othersErrors.AddRange(LogText.Split('\n').Where(line => line.Contains($"[{LogLevel.Error}]") && line.Contains(text)));
        return othersErrors.Count > 0;
    }

    /// <summary>Deletes a file of the data folder, as a player or a tool might while the game is not running.</summary>
    public void Delete(string file) => File.Delete(Path.Combine(directory, file));

    /// <summary>Waits for the process to end, checks how it did, and gives what it left in the store, unless the store is
    /// to be left unopened, as the next start finds it.</summary>
    public Dictionary<string, object> AwaitEnd(bool cleanly, bool open = true)
    {
        WaitUntil(() => Process.HasExited, "the game ended");
        var errors = LogText.Split('\n').Where(line => line.Contains($"[{LogLevel.Error}]")).Except(othersErrors);
        if ((cleanly && Process.ExitCode != 0) || errors.Any())
        {
            throw new PlaytestException($"The game ended with code {Process.ExitCode} and this log:\n{LogText}");
        }

        if (!open)
        {
            return [];
        }

        using var folder = DiskDataFolder.Open(directory);
        return folder.TakeRepair() is { } repair ? throw new PlaytestException(repair.ToString()) : folder.LoadPreferences();
    }

    /// <summary>The share of a core that the game uses over some seconds, in percent.</summary>
    public double MeasureCpu(double seconds)
    {
        Process.Refresh();
        var before = Process.TotalProcessorTime;
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        Process.Refresh();
        return 100 * (Process.TotalProcessorTime - before).TotalSeconds / seconds;
    }

    private static string Prepare(Save? save, string? kept)
    {
        var directory = kept is null ? Directory.CreateTempSubdirectory("vantor-").FullName : Directory.CreateDirectory(kept).FullName;
        save?.WriteTo(directory);
        return directory;
    }

    public void Dispose()
    {
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
        if (kept is null)
        {
            Directory.Delete(directory, recursive: true);
        }
    }
}
