using System.Globalization;
using System.Security.Cryptography;

namespace Vantor.Engine;

/// <summary>
/// What a build's content is: each file under the content folder, by its path there, with its size and its hash. The
/// build writes it beside the files, so that a start can tell an install that is not whole (an unpacking stopped half-way,
/// a file lost to a disk or taken by a scanner, a table edited by hand) before it touches the save.
/// </summary>
public static class ContentList
{
    public const string FileName = "content.list";

    /// <summary>Lists each file, given by its path in the content folder and where it is now, one line each.</summary>
    public static void Write(string list, IEnumerable<(string Path, string File)> files)
    {
        var lines = files
            .Select(file => (Path: file.Path.Replace('\\', '/'), file.File))
            .OrderBy(file => file.Path, StringComparer.Ordinal)
            .Select(file => string.Create(
                CultureInfo.InvariantCulture, $"{file.Path}\t{new FileInfo(file.File).Length}\t{Hash(file.File)}"));
        AtomicFile.Replace(list, draft => File.WriteAllLines(draft, lines));
    }

    /// <summary>
    /// What is wrong with the first file of the list that the folder does not hold as it was built, named by its whole
    /// path (as ".../content/refdata/item.txt is missing"); null when every file is whole. Sizes are compared before any file
    /// is read, and the hashes are taken on all cores.
    /// </summary>
    public static string? FindDamage(string folder)
    {
        var list = Path.Combine(folder, FileName);
        string[] lines;
        try
        {
            lines = File.ReadAllLines(list);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return $"{list} {(File.Exists(list) ? "cannot be read" : "is missing")}";
        }

        var entries = new List<(string Path, long Size, string Hash)>();
        foreach (var line in lines)
        {
            if (line.Split('\t') is not [var path, var size, var hash] ||
                !long.TryParse(size, NumberStyles.None, CultureInfo.InvariantCulture, out var bytes))
            {
                return $"{list} is damaged";
            }

            entries.Add((path, bytes, hash));
        }

        string FileOf(string path) => Path.Combine(folder, path.Replace('/', Path.DirectorySeparatorChar));
        foreach (var (path, size, _) in entries)
        {
            var file = new FileInfo(FileOf(path));
            if (!file.Exists)
            {
                return $"{file.FullName} is missing";
            }

            if (file.Length != size)
            {
                return $"{file.FullName} is {(file.Length < size ? "shorter" : "longer")} than the game's own";
            }
        }

        var changed = new bool[entries.Count];
        Parallel.For(0, entries.Count, at => changed[at] = !IsHashed(FileOf(entries[at].Path), entries[at].Hash));
        return Array.IndexOf(changed, true) is var first and >= 0 ? $"{FileOf(entries[first].Path)} is not the game's own" : null;
    }

    private static string Hash(string file)
    {
        using var stream = File.OpenRead(file);
        return Convert.ToHexStringLower(SHA256.HashData(stream));
    }

    private static bool IsHashed(string file, string hash)
    {
        try
        {
            return Hash(file) == hash;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A file that cannot be read is no better than a changed one.
            return false;
        }
    }
}
