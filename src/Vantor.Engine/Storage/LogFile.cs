using System.Globalization;

namespace Vantor.Engine;

/// <summary>A log that never takes more than twice its limit: when it is full, it replaces the one before it.</summary>
public sealed class LogFile(string file, TimeProvider clock, long limit = 512 * 1024)
{
    public void Write(LogLevel level, string message)
    {
        try
        {
            if (new FileInfo(file) is { Exists: true } info && info.Length >= limit)
            {
                File.Move(file, file + ".old", overwrite: true);
            }

            File.AppendAllText(file, string.Create(CultureInfo.InvariantCulture, $"{clock.GetUtcNow():u} [{level}] {message}\n"));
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
