/*
 * Checks ContentList.FindDamage on a small install in a temporary folder. The constructor writes
 * two files and a list of them; a test then alters the folder and expects null or a message that
 * starts with the full path of the file at fault. xUnit makes a new instance for each case, so
 * every case starts from a whole install, and Dispose deletes it.
 */
namespace Vantor.Engine.Tests.Assets;

public sealed class ContentListTests : IDisposable
{
    private const string Table = "refdata/Level/fightlevel.txt";

    private readonly string folder = Directory.CreateTempSubdirectory("vantor-list-").FullName;

    public ContentListTests()
    {
        Put(Table, "notes\nIndex\tType\n1\tMission\n2\tMission\n");
        Put("art.pack", "\0\u0001drawings");
        ContentList.Write(
            Path.Combine(folder, ContentList.FileName),
            [(Table, PathOf(Table)), ("art.pack", PathOf("art.pack"))]);
    }

    /// <summary>What befell the install, and what the check says of which file.</summary>
    public static TheoryData<Action<ContentListTests>, string, string> Damages => new()
    {
        { test => test.Put(Table, "notes\nIndex\tType\n1\tMission\n"), Table, "is shorter than the game's own" },
        {
            test => test.Put(Table, "notes\nIndex\tType\n1\tMission\n2\tMission\n3\tMission\n"), Table,
            "is longer than the game's own"
        },
        { test => test.Put(Table, "notes\nIndex\tType\n1\tMission\n9\tMission\n"), Table, "is not the game's own" },
        { test => test.Put(Table, ""), Table, "is shorter than the game's own" },
        { test => File.Delete(test.PathOf(Table)), Table, "is missing" },
        { test => File.Delete(test.PathOf("art.pack")), "art.pack", "is missing" },
        { test => File.Delete(test.PathOf(ContentList.FileName)), ContentList.FileName, "is missing" },
        { test => test.Put(ContentList.FileName, "art.pack\t12\n"), ContentList.FileName, "is damaged" },
    };

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Content_as_it_was_built_is_whole_and_files_beside_it_do_not_matter()
    {
        // It lies in a listed file's parent folder but is not in the list itself, so it must not
        // be reported.
        Put("refdata/notes.md", "an author's notes");

        Assert.Null(ContentList.FindDamage(folder));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void Each_file_that_is_not_as_it_was_built_is_named_with_what_is_wrong(
        Action<ContentListTests> damage, string file, string says)
    {
        // The cases are static, so each takes the test instance to reach its folder. The one that
        // writes 9 in place of 2 keeps the file's length, so comparing lengths alone would miss
        // it.
        damage(this);

        Assert.Equal($"{PathOf(file)} {says}", ContentList.FindDamage(folder));
    }

    private string PathOf(string path) => Path.Combine(folder, path);

    private void Put(string path, string text)
    {
        // The table lies two folders deep, and writing a file does not create its folders; for a
        // folder that exists this does nothing.
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(path))!);
        File.WriteAllText(PathOf(path), text);
    }
}
