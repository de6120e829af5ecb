/*
 * Scans a directory when At is first asked for it, and from then on answers from two tables that
 * ignore case, one of file paths and one of the sprites in the art pack.
 */
namespace Vantor.Engine;

/// <summary>The shipped files: texts, sounds and the art pack, by path without extension. It is read once per process.</summary>
internal sealed class ContentFolder
{
    private static readonly Dictionary<string, ContentFolder> Folders = [];

    private readonly Dictionary<string, string> files = new(StringComparer.OrdinalIgnoreCase);

    private ContentFolder(string directory)
    {
        var paths = Directory.Exists(directory) ? Directory.GetFiles(directory, "*", SearchOption.AllDirectories) : [];
        foreach (var file in paths)
        {
            // A file "sounds/click.wav" gets the key "sounds/click"; of files that differ only in
            // extension, the one listed last keeps the key.
            files[Path.ChangeExtension(Path.GetRelativePath(directory, file), null).Replace('\\', '/')] = file;
        }

        var pack = Path.Combine(directory, ArtPack.FileName);
        // Without a pack the table is empty; two drawings with the same path, ignoring case, make
        // ToDictionary throw.
        Sprites = (File.Exists(pack) ? ArtPack.Read(pack) : [])
            .ToDictionary(art => "Atlas/" + art.Path, art => art.ToSprite(), StringComparer.OrdinalIgnoreCase);
    }

    public Dictionary<string, Sprite> Sprites { get; }

    public static ContentFolder At(string directory) =>
        Folders.TryGetValue(directory, out var known) ? known : Folders[directory] = new ContentFolder(directory);

    public string? FileAt(string path) => files.GetValueOrDefault(path);
}
