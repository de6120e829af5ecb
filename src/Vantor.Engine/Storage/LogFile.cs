using System.Globalization;
using System.Text;

namespace Vantor.Engine;

/// <summary>
/// A log that never takes more than twice its limit: when it is full, it replaces the one before it. A line that the disk
/// has no room for is left out whole, so that the log never ends in part of one.
/// </summary>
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

            AppendWhole(file, string.Create(CultureInfo.InvariantCulture, $"{clock.GetUtcNow():u} [{level}] {message}\n"));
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

    /// <summary>Adds a line to the end of a file, or, where it does not fit, leaves the file as it was and throws.</summary>
    public static void AppendWhole(string file, string line)
    {
        // Unbuffered, so that nothing of a line that failed is left to be written as the file closes.
        using var stream = new FileStream(
            file, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        AppendWhole(stream, Encoding.UTF8.GetBytes(line));
    }

    /// <summary>Writes at the end of a stream, and takes back what part of it was written where the rest fails.</summary>
    public static void AppendWhole(Stream stream, byte[] bytes)
    {
        var end = stream.Length;
        try
        {
            stream.Write(bytes);
        }
        catch (IOException)
        {
            // Taking it back gives its room back too.
            stream.SetLength(end);
            throw;
        }
    }
}
