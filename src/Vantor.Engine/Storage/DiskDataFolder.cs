namespace Vantor.Engine;

/// <summary>The player's data on disk. Only one game can hold a folder at a time; closing it waits for a copy under way.</summary>
public sealed class DiskDataFolder : IDataFolder, IDisposable
{
    private const string DatabaseName = "prefs.db";
    private const string ClaimName = "lock";

    private readonly PreferenceDatabase database;
    private FileStream claim;
    private SaveRepair? repair;
    private string? copyTrouble;

    private DiskDataFolder(string directory, FileStream claim, PreferenceDatabase database) =>
        (Directory, this.claim, this.database, repair, copyTrouble) =
        (directory, claim, database, database.Repair, database.CopyTrouble);

    public string Directory { get; }

    /// <summary>Opens or makes the folder. The message of an <see cref="IOException"/> is one line for the player.</summary>
    public static DiskDataFolder Open(string directory)
    {
        // Root is refused before it writes there, which would leave files that their owner cannot write. Anyone else is
        // told of another's files only where they keep the game from writing, as a shared drive may well belong to another.
        if (FileOwner.PlaysAsRoot && FileOwner.Stranger(directory) is { } stranger)
        {
            throw new IOException(stranger);
        }

        var claim = Claim(directory);
        var file = Path.Combine(directory, DatabaseName);
        if (PreferenceDatabase.ReadOnlyPart(file) is { } readOnly)
        {
            claim.Dispose();
            throw new IOException(FileOwner.Stranger(directory) ?? $"The save {readOnly} is read-only, so the game could not keep "
                + "your progress. Make it writable and start the game again.");
        }

        try
        {
            return new DiskDataFolder(directory, claim, new PreferenceDatabase(file));
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            claim.Dispose();
            throw Unwritable(directory, exception);
        }
    }

    public SaveRepair? TakeRepair() => Interlocked.Exchange(ref repair, null);

    public string? TakeCopyTrouble() => Interlocked.Exchange(ref copyTrouble, null);

    public Dictionary<string, object> LoadPreferences()
    {
        Dictionary<string, object> values = [];
        Guarded(() => values = database.Load());
        return values;
    }

    public void CommitPreferences(Dictionary<string, object?> changes, bool durable = false) =>
        Guarded(() => database.Commit(changes, durable));

    public void BackUpPreferences(DateTimeOffset now) => database.BackUp(now);

    public void AwaitBackUp() => database.AwaitBackUp();

    public string? RebuildPreferences(IReadOnlyDictionary<string, object> values, DateTimeOffset now)
    {
        string? wreck = null;
        Guarded(() =>
        {
            Reclaim();
            wreck = database.Rebuild(values, now);
        });
        return wreck;
    }

    public string? ReadText(string fileName)
    {
        string? text = null;
        Guarded(() => text = File.Exists(PathOf(fileName)) ? File.ReadAllText(PathOf(fileName)) : null);
        return text;
    }

    public void WriteText(string fileName, string text) =>
        Guarded(() => AtomicFile.Replace(PathOf(fileName), draft => File.WriteAllText(draft, text)));

    public void DeleteText(string fileName) => Guarded(() => File.Delete(PathOf(fileName)));

    public void CreateFolder(string name) => Guarded(() => System.IO.Directory.CreateDirectory(PathOf(name)));

    public void DeleteFiles() => Guarded(() =>
    {
        var folder = new DirectoryInfo(Directory);
        Array.ForEach(folder.GetDirectories(), inner => inner.Delete(recursive: true));
        foreach (var file in folder.GetFiles().Where(file => file.Name != ClaimName && !file.Name.StartsWith(DatabaseName)))
        {
            file.Delete();
        }
    });

    public void Dispose()
    {
        database.Dispose();
        claim.Dispose();
    }

    /// <summary>
    /// Holds the folder at the path again where the lock there is not the one the game holds, as when the folder was moved
    /// or its drive mounted anew, so that no save is written over one that another game plays on.
    /// </summary>
    private void Reclaim()
    {
        if (FileIdentity.Of(Path.Combine(Directory, ClaimName)) is { } there && there == FileIdentity.Of(claim.SafeFileHandle))
        {
            return;
        }

        var fresh = Claim(Directory);
        claim.Dispose();
        claim = fresh;
    }

    private static FileStream Claim(string directory)
    {
        var file = Path.Combine(directory, ClaimName);
        try
        {
            System.IO.Directory.CreateDirectory(directory);
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (IsSharingViolation(exception))
        {
            throw new IOException($"The game is already running with the data in {directory}.", exception);
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            throw Unwritable(directory, exception);
        }
    }

    // The codes of Windows, Linux and macOS for a file that another process has locked.
    private static bool IsSharingViolation(IOException exception) => (exception.HResult & 0xFFFF) is 32 or 11 or 35;

    private static bool IsStorageFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentException or System.Data.Common.DbException;

    private static IOException Unwritable(string directory, Exception cause) =>
        SaveTrouble.ProblemOf(cause, directory) == SaveProblem.DiskFull
            ? new($"The disk of the data folder {directory} is full, so the game cannot keep your progress. Free some space "
                + "on it and start the game again.", cause)
            : new(FileOwner.Stranger(directory) ?? $"The data folder {directory} cannot be written: {cause.Message}", cause);

    private static void Guarded(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (exception is not IOException && IsStorageFailure(exception))
        {
            throw new IOException(exception.Message, exception);
        }
    }

    private string PathOf(string name) => Path.IsPathRooted(name) || name.Split('/', '\\').Contains("..")
        ? throw new IOException($"{name} lies outside the data folder.")
        : Path.Combine(Directory, name);
}
