/*
 * Writes and reads loose files through lambdas run by Logged, which turns IO and access failures
 * into a log line. Writes go to EditorFilePath by way of NewFile, while reads and listings use the
 * folder the caller names. Listings run outside Logged, so their failures reach the caller.
 */
namespace Vantor;

// Loose text and image files beside the shipped content, for editing tools. A failure is logged and nothing else happens.
public sealed partial class LocalAssetMgr
{
    private const string TextExtension = ".dp";

    public string EditorFilePath { get; } = Path.Combine(Application.ContentDirectory, "Editor");

    public void CreateOrOpenFile(string name, string info) =>
        Logged(() => File.WriteAllLines(NewFile(name + TextExtension), [info]));

    public void CreatPng(string name, Sprite texture) =>
        Logged(() => File.WriteAllBytes(NewFile(name + ".png"), Bitmaps.EncodePng(texture)));

    public void LoadFile(string filePath, string name, Action<string> callback) => Logged(() =>
    {
        var text = File.ReadAllText(Path.Combine(filePath, name + TextExtension));
        // An empty file is logged, yet the callback still receives the empty text.
        if (text.Length == 0)
        {
            Log.Error("line is null");
        }

        callback(text);
    });

    /// <param name="name">The file's name with its extension.</param>
    public void LoadPng(string filePath, string name, Action<Sprite> callback) =>
        Logged(() => callback(Bitmaps.Decode(name, File.ReadAllBytes(Path.Combine(filePath, name)))));

    public List<FileInfo> GetAllDP(string path, SearchOption searchOption) => FilesIn(path, searchOption, TextExtension);

    public List<FileInfo> GetAllPng(string path, SearchOption searchOption) => FilesIn(path, searchOption, ".png", ".jpg");

    /// <summary>
    /// A missing folder is created and gives an empty list. Results are grouped by extension, so
    /// .png files come before .jpg files.
    /// </summary>
    private static List<FileInfo> FilesIn(string path, SearchOption searchOption, params string[] extensions) =>
        [.. extensions.SelectMany(extension => Directory.CreateDirectory(path).GetFiles("*" + extension, searchOption))];

    /// <summary>
    /// The callbacks of LoadFile and LoadPng run in here too, so an IOException they throw is also
    /// logged; other kinds of exception pass through.
    /// </summary>
    private static void Logged(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error(failure.Message);
        }
    }

    private string NewFile(string name) => Path.Combine(Directory.CreateDirectory(EditorFilePath).FullName, name);
}
