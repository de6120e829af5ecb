using System.Globalization;

namespace Vantor.Engine;

/// <summary>
/// A log that never takes more than twice its limit: when it is full, it replaces the one before it. A line that the disk
/// has no room for is left out whole, so that the log never ends in part of one. A crash on another thread writes to it
/// too, so one line is written at a time.
/// </summary>
public sealed class LogFile(string file, TimeProvider clock, long limit = 512 * 1024)
{
    private readonly Lock writing = new();

    public void Write(LogLevel level, string message)
    {
        using var _ = writing.EnterScope();
        try
        {
            if (new FileInfo(file) is { Exists: true } info && info.Length >= limit)
            {
                File.Move(file, file + ".old", overwrite: true);
            }

            WholeLines.Append(file, string.Create(CultureInfo.InvariantCulture, $"{clock.GetUtcNow():u} [{level}] {message}\n"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // With the disk full there is nowhere else to say it.
            if (level == LogLevel.Error)
            {
                Console.Error.WriteLine(message);
            }
        }
    }
}
