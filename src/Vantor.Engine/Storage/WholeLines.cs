using System.Text;

namespace Vantor.Engine;

/// <summary>
/// Adds lines to a log so that a disk without room leaves the file as it was, never ending in part of a line. The desktop
/// program compiles this file into itself as well, so that it can still log when the engine is what failed to load.
/// </summary>
internal static class WholeLines
{
    /// <summary>Adds a line to the end of a file, or, where it does not fit, leaves the file as it was and throws.</summary>
    public static void Append(string file, string line)
    {
        // Unbuffered, so that nothing of a line that failed is left to be written as the file closes.
        using var stream = new FileStream(
            file, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        Append(stream, Encoding.UTF8.GetBytes(line));
    }

    /// <summary>Writes at the end of a stream, and takes back what part of it was written where the rest fails.</summary>
    public static void Append(Stream stream, byte[] bytes)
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
