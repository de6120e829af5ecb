namespace Vantor.Playtest;

/// <summary>A disk of a few megabytes of its own, which can be filled to the last byte and emptied again. Mounting one
/// takes the rights of root.</summary>
internal sealed class SmallDisk : IDisposable
{
    private SmallDisk(string folder) => Folder = folder;

    public string Folder { get; }

    private string Filler => Path.Combine(Folder, "filler");

    /// <summary>Mounts a disk, or gives null where this process may not.</summary>
    public static SmallDisk? TryMount(int megabytes)
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
        {
            return null;
        }

        var folder = Directory.CreateTempSubdirectory("vantor-disk-").FullName;
        DesktopUser.Tool("mount", $"-t tmpfs -o size={megabytes}m tmpfs {folder}");
        return new SmallDisk(folder);
    }

    /// <summary>Takes all the room that is left, as a download or another program might.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true)
            {
                filler.Write(block);
            }
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Empty() => File.Delete(Filler);

    /// <summary>Unmounts the disk once the last file on it is closed, which a process that just ended may hold a moment.</summary>
    public void Dispose()
    {
        DesktopUser.Tool("umount", $"--lazy {Folder}");
        Directory.Delete(Folder);
    }
}
