using System.Globalization;

namespace Vantor.Desktop;

/// <summary>
/// Tells the player why the game did not start or had to stop: on the terminal, in the log of the data folder (or of the
/// usual one, where that folder cannot take it), and in the system's message box where there is no terminal to read.
/// It writes the log's lines itself, so that it still can when the engine is what failed to load.
/// </summary>
/// <param name="defaultFolder">The usual data folder.</param>
/// <param name="terminal">Standard error: a terminal, where there is one.</param>
/// <param name="dialog">Shows a message in the system's own box; none where a terminal shows it.</param>
/// <param name="dataFolder">The data folder that was named, if one was.</param>
internal sealed class FailureReport(string defaultFolder, TextWriter terminal, Action<string>? dialog, string? dataFolder)
{
    public const string LogName = "vantor.log";

    /// <summary>Says why, and returns the exit code. The log has the cause as well, if there is one, and the message box
    /// shows what is given to be shown there in place of the reason.</summary>
    public int Tell(string reason, int exitCode = 1, Exception? cause = null, string? shown = null)
    {
        terminal.WriteLine(reason);
        Log(nameof(LogLevel.Error), cause is null ? reason : $"{reason}\n{cause}");
        dialog?.Invoke(shown ?? reason);
        return exitCode;
    }

    /// <summary>Says why, on the terminal and in the log only, for what the window has told the player already, and
    /// returns the exit code.</summary>
    public int Record(string reason, int exitCode = 1)
    {
        terminal.WriteLine(reason);
        Log(nameof(LogLevel.Error), reason);
        return exitCode;
    }

    /// <summary>Says, on the terminal and in the log, what the player may want to mend, though the game goes on.</summary>
    public void Warn(string warning)
    {
        terminal.WriteLine(warning);
        Log(nameof(LogLevel.Warning), warning);
    }

    private void Log(string level, string line)
    {
        // A folder of another user's would keep a log that they cannot write.
        foreach (var folder in new[] { dataFolder, defaultFolder }
            .Where(folder => !string.IsNullOrWhiteSpace(folder) && FileOwner.Stranger(folder) is null))
        {
            try
            {
                Directory.CreateDirectory(folder!);
                WholeLines.Append(
                    Path.Combine(folder!, LogName),
                    string.Create(CultureInfo.InvariantCulture, $"{TimeProvider.System.GetUtcNow():u} [{level}] {line}\n"));
                return;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
            {
                // This folder is the reason; the usual one may take the line.
            }
        }
    }
}
