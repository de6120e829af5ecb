namespace Vantor.Engine;

/// <summary>Replaces a file so that a kill or a full disk leaves the old one or the new, never a part of either.</summary>
internal static class AtomicFile
{
    /// <summary>Has <paramref name="write"/> make a draft at the path it is given, and puts that in the file's place.</summary>
    public static void Replace(string file, Action<string> write)
    {
        var draft = file + ".new";
        try
        {
            File.Delete(draft);
            write(draft);
            File.Move(draft, file, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
