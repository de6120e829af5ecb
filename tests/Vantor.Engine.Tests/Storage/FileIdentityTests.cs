/*
 * Checks that a file's identity belongs to the file and not to its path. One file is opened, moved
 * and replaced in turn, and each identity is compared with the first one taken.
 */
namespace Vantor.Engine.Tests;

public sealed class FileIdentityTests : IDisposable
{
    private readonly string directory = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Fact]
    public void A_file_is_known_by_any_name_and_handle_and_one_put_in_its_place_is_another()
    {
        var file = Path.Combine(directory, "save");
        File.WriteAllText(file, "first");
        // Sharing Delete lets Windows move the file while this handle is open.
        using var open = File.OpenHandle(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var first = FileIdentity.Of(file);

        Assert.NotNull(first);
        Assert.Equal(first, FileIdentity.Of(open));

        var moved = Path.Combine(directory, "moved");
        File.Move(file, moved);
        Assert.Equal(first, FileIdentity.Of(moved));
        // A path with no file behind it gives null, not an exception.
        Assert.Null(FileIdentity.Of(file));

        File.WriteAllText(file, "second");
        Assert.NotEqual(first, FileIdentity.Of(file));
        Assert.Equal(first, FileIdentity.Of(open));
    }
}
