using System.Diagnostics;

namespace Vantor.Playtest;

/// <summary>The game's executable in a window of its own, on a data folder that is thrown away afterwards.</summary>
internal sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    private readonly string directory = Directory.CreateTempSubdirectory("vantor-").FullName;
    private Process? process;

    public RealGame(Save save) => save.WriteTo(directory);

    public Process Process => process!;

    private static string Executable => Path.Combine(AppContext.BaseDirectory, "Vantor.dll");

    private string LogFile => Path.Combine(directory, "vantor.log");
    private string LogText => File.Exists(LogFile) ? File.ReadAllText(LogFile) : "";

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
    public Process Launch() => Process.Start("dotnet", [Executable, "--data-dir", directory]);

    /// <summary>Runs the executable to its end, with or without the display, and gives its code and what it complained.</summary>
    public static (int Code, string Complaint) RunToEnd(bool withDisplay, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [Executable, .. arguments]) { RedirectStandardError = true };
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

    /// <summary>Waits for the process to end, checks how it did, and gives what it left in the store.</summary>
    public Dictionary<string, object> AwaitEnd(bool cleanly)
    {
        WaitUntil(() => Process.HasExited, "the game ended");
        if ((cleanly && Process.ExitCode != 0) || LogText.Contains($"[{LogLevel.Error}]"))
        {
            throw new PlaytestException($"The game ended with code {Process.ExitCode} and this log:\n{LogText}");
        }

        using var folder = DiskDataFolder.Open(directory);
        return folder.Repair == null ? folder.LoadPreferences() : throw new PlaytestException(folder.Repair);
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

    public void Dispose()
    {
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
        Directory.Delete(directory, recursive: true);
    }
}
