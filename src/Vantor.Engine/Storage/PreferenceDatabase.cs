using Microsoft.Data.Sqlite;

namespace Vantor.Engine;

/// <summary>
/// The SQLite file of preferences. Copies of it are made in the background, and the latest sound one replaces a damaged
/// file, or one that has fallen behind it.
/// </summary>
/// <remarks>
/// Commits go to the write-ahead log, which a checkpoint moves into the file itself. Each save has an id of its own, made
/// with it and carried into its copies. Each copy is numbered, and the save records the number of the last copy made of
/// it in the log, after the checkpoint that comes before the copy. So a save that lost its log, as when the log is deleted
/// after a kill or the file is carried off alone, is one number behind its copy, and the copy, which holds more, takes its
/// place. A save of another id, as one brought from another computer, or one further behind, as one put back from a
/// backup, is the player's choice and is played as it is.
/// </remarks>
internal sealed class PreferenceDatabase : IDisposable
{
    private const int GeneralError = 1;
    private const int InputOutputError = 10;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private static readonly string[] FileSuffixes = ["-wal", "-shm", ""];

    private readonly string file;
    private readonly string backup;
    private readonly string lost;

    // Null once the file that the game played on has been let go, until a new save takes its place.
    private SqliteConnection? connection;
    private Task backingUp = Task.CompletedTask;
    private string? backUpFailure;

    // The file that the game has open, which commits and copies are made of only while the save's path leads to it.
    private FileIdentity? opened;

    // Why the file that the game has open is written no more, and a new save must take its place: the copy's worker found
    // it damaged, the path no longer leads to it, or the disk failed under a commit.
    private volatile string? doubt;

    public PreferenceDatabase(string file)
    {
        (this.file, backup) = (file, file + ".bak");
        lost = $"{file} is no longer the save that the game has open";
        if (File.Exists(file) || File.Exists(backup))
        {
            Repair = Examine();
        }

        (connection, opened) = (OpenForPlay(file), FileIdentity.Of(file));
    }

    public SaveRepair? Repair { get; }

    /// <summary>What the opening found wrong with the copy beside a save that it used as it is, or null.</summary>
    public string? CopyTrouble { get; private set; }

    /// <summary>The save's id, which its copies carry.</summary>
    private string Id { get; set; } = "";

    /// <summary>
    /// The part of the save that the game cannot write, by its attributes, or null. What a start that failed over a
    /// read-only file leaves behind, a read-only index of the log and an empty log, is deleted: nothing has the file open,
    /// and SQLite makes them anew.
    /// </summary>
    public static string? ReadOnlyPart(string file)
    {
        foreach (var leftover in new[] { new FileInfo(file + "-shm"), new FileInfo(file + "-wal") })
        {
            try
            {
                if (leftover is { Exists: true, IsReadOnly: true } && (leftover.Name.EndsWith("-shm") || leftover.Length == 0))
                {
                    leftover.IsReadOnly = false;
                    leftover.Delete();
                }
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A folder that cannot be written is reported as the database is opened.
            }
        }

        return new[] { file, file + "-wal" }.FirstOrDefault(part => new FileInfo(part) is { Exists: true, IsReadOnly: true });
    }

    public Dictionary<string, object> Load()
    {
        ThrowIfInDoubt();
        using var command = new SqliteCommand("SELECT key, value FROM prefs WHERE key IS NOT NULL", connection);
        using var rows = command.ExecuteReader();
        Dictionary<string, object> values = [];
        while (rows.Read())
        {
            // Anything else is not of the game's making.
            if (rows.GetValue(1) is long or double or string)
            {
                values[rows.GetString(0)] = rows.GetValue(1);
            }
        }

        return values;
    }

    /// <summary>
    /// Writes the changes in one transaction. It throws a <see cref="DamagedSaveException"/> where the file is not to be
    /// written on: the path no longer leads to it, as when its folder was moved, its drive mounted anew or another file put
    /// in its place; or the disk failed under the commit, which may have lost commits before it as well.
    /// </summary>
    public void Commit(Dictionary<string, object?> changes, bool durable)
    {
        ThrowIfInDoubt();
        if (!IsAtPath())
        {
            throw Doubt(lost);
        }

        try
        {
            if (!durable)
            {
                Write(connection!, changes);
                return;
            }

            // The log is then flushed to the disk at the commit, not only at the next checkpoint.
            Execute(connection!, "PRAGMA synchronous=FULL");
            try
            {
                Write(connection!, changes);
            }
            finally
            {
                Execute(connection!, "PRAGMA synchronous=NORMAL");
            }
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is InputOutputError or Corrupt or NotADatabase
            && SaveTrouble.ProblemOf(exception, Path.GetDirectoryName(file)) != SaveProblem.DiskFull)
        {
            throw Doubt($"the disk failed under a commit: {exception.Message.TrimEnd('.')}");
        }
    }

    /// <summary>
    /// Starts a checkpoint and a copy of what has been committed. It first waits for the copy before, which copies minutes
    /// apart have long ended.
    /// </summary>
    public void BackUp(DateTimeOffset now)
    {
        backingUp.Wait();
        backingUp = Task.Run(() => Copy(now.ToUnixTimeMilliseconds()));
    }

    /// <summary>Waits for the copy under way, if any, and throws if the last copy failed.</summary>
    public void AwaitBackUp()
    {
        backingUp.Wait();
        ThrowIfInDoubt();
        if (backUpFailure is { } failure)
        {
            throw new IOException(failure);
        }
    }

    /// <summary>
    /// Writes the values as a new save of the same id at the save's path, in the place of a damaged one or of whatever
    /// file stands there now, which is set aside, and starts a copy of it. It answers the name under which that file is
    /// kept, or null where none stood there. Until it succeeds, every commit and copy fails, and it can be tried again.
    /// </summary>
    public string? Rebuild(IReadOnlyDictionary<string, object> values, DateTimeOffset now)
    {
        backingUp.Wait();
        var draft = file + ".new";
        try
        {
            File.Delete(draft);
            using (var fresh = Connect(draft, SqliteOpenMode.ReadWriteCreate))
            {
                Execute(fresh, "PRAGMA journal_mode=OFF; PRAGMA synchronous=FULL");
                CreateTables(fresh, Id, Math.Max(CopyNumber(backup), 0));
                Write(fresh, values.ToDictionary(pair => pair.Key, object? (pair) => pair.Value));
            }

            if (!IsSound(draft))
            {
                throw new IOException("the new save would not read");
            }

            // Closing the old file deletes the log and its index by their names, so what stands at the path is set aside
            // first, log and all, where the system renames a file that is open.
            if (OperatingSystem.IsWindows())
            {
                Release();
            }

            var wreck = FileSuffixes.Any(suffix => File.Exists(file + suffix)) ? SetAside(file) : null;
            try
            {
                Release();
                File.Move(draft, file);
            }
            catch when (wreck != null)
            {
                // What stood at the path stays there, rather than nothing.
                foreach (var suffix in FileSuffixes.Where(suffix => File.Exists(WreckPath(wreck) + suffix)))
                {
                    File.Move(WreckPath(wreck) + suffix, file + suffix);
                }

                throw;
            }

            (connection, opened, doubt) = (OpenForPlay(file), FileIdentity.Of(file), null);
            BackUp(now);
            return wreck;
        }
        finally
        {
            File.Delete(draft);
        }
    }

    public void Dispose()
    {
        backingUp.Wait();
        Release();
    }

    // On a worker, through a connection of its own, which reads one snapshot of what was committed while the game goes
    // on writing. The game's frames never wait for the disk for it.
    private void Copy(long now)
    {
        try
        {
            // The copy is of the file that the game has open, or of nothing: never of another that took its path.
            using var worker = IsAtPath() ? Connect(file, SqliteOpenMode.ReadWrite) : null;
            if (worker == null || !IsAtPath())
            {
                doubt = backUpFailure = lost;
                return;
            }

            // Moves the log into the file, without holding up the game's commits, and then notes the copy's number in the
            // log alone, so that a file without its log reads as older than the copy. The next commit starts the log
            // again from its beginning, unless one came while the log was being moved. The number is not waited for on
            // the disk: the game's commits would wait behind it, and a power cut that loses it loses what followed it in
            // the log too, which the copy holds.
            Execute(
                worker,
                "PRAGMA synchronous=NORMAL; PRAGMA wal_checkpoint(PASSIVE); BEGIN IMMEDIATE; "
                    + "UPDATE copied SET number = number + 1; COMMIT");
            AtomicFile.Replace(backup, draft =>
            {
                // A draft needs no journal, and the disk is waited for once, at the last write.
                Execute(worker, "PRAGMA synchronous=OFF; VACUUM INTO $file", new SqliteParameter("$file", draft));
                using (var copy = Connect(draft, SqliteOpenMode.ReadWrite))
                {
                    Execute(
                        copy,
                        "PRAGMA journal_mode=OFF; PRAGMA synchronous=FULL; CREATE TABLE IF NOT EXISTS copy(taken_at INTEGER); "
                            + "DELETE FROM copy; INSERT INTO copy VALUES ($now)",
                        new SqliteParameter("$now", now));
                }

                // A save damaged during play is copied with its damage; the last good copy stays.
                if (!IsSound(draft))
                {
                    throw new SqliteException("the copy would not read", Corrupt);
                }
            });
            backUpFailure = null;
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is Corrupt or NotADatabase)
        {
            doubt = backUpFailure = $"the save is damaged: {exception.Message.TrimEnd('.')}";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or SqliteException)
        {
            backUpFailure = $"{Path.GetFileName(backup)} could not be written: {exception.Message}";
        }
    }

    private void ThrowIfInDoubt()
    {
        if (doubt is { } reason)
        {
            throw new DamagedSaveException(reason);
        }
    }

    private DamagedSaveException Doubt(string reason)
    {
        doubt = reason;
        return new DamagedSaveException(reason);
    }

    /// <summary>Whether the save's path leads to the file that the game has open; where that cannot be told, it does.</summary>
    private bool IsAtPath() => opened is not { } identity || FileIdentity.Of(file) == identity;

    /// <summary>Closes the file that the game played on, which nothing is written to any more.</summary>
    private void Release()
    {
        try
        {
            connection?.Dispose();
        }
        catch (SqliteException)
        {
            // A file on a drive that is gone may fail to close; what it lacks is in the game's hands, or told already.
        }

        connection = null;
    }

    private string WreckPath(string wreck) => Path.Combine(Path.GetDirectoryName(file)!, wreck);

    private static void Write(SqliteConnection connection, Dictionary<string, object?> changes)
    {
        using var transaction = connection.BeginTransaction();
        using var write = new SqliteCommand("INSERT OR REPLACE INTO prefs VALUES ($key, $value)", connection, transaction);
        using var delete = new SqliteCommand("DELETE FROM prefs WHERE key = $key", connection, transaction);
        foreach (var (key, value) in changes)
        {
            // SQLite has no place for a real that is not a number; as a missing key it reads as the default.
            var command = value is null or double.NaN ? delete : write;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", command == write ? value : DBNull.Value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    private static SqliteConnection Connect(string file, SqliteOpenMode mode)
    {
        // A file that another program holds is waited for a moment at most, rather than the half minute of a command.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = mode == SqliteOpenMode.ReadOnly ? 2 : 30,
        };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        if (mode != SqliteOpenMode.ReadOnly)
        {
            // The copy's worker writes too, for a moment; the other writer waits for it rather than fail. Only the worker
            // moves the log into the file, before it notes a copy, and never after.
            Execute(connection, "PRAGMA busy_timeout=5000; PRAGMA wal_autocheckpoint=0");
        }

        return connection;
    }

    private SqliteConnection OpenForPlay(string path)
    {
        var opened = Connect(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            // The write-ahead log survives a killed process without making every commit wait for the disk.
            Execute(opened, "PRAGMA journal_mode=WAL; PRAGMA synchronous=NORMAL");
            CreateTables(opened, id: null, number: 0);

            // A write-protected file opens for reading only, and play would go on with nothing saved. This write changes
            // nothing, but fails on such a file, so the player hears of it before playing.
            Execute(opened, "DELETE FROM prefs WHERE key IS NULL");
            using var read = new SqliteCommand("SELECT id FROM identity", opened);
            Id = (string)read.ExecuteScalar()!;
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    /// <summary>Makes what a save holds besides its values, where it is missing: a new save, or one made before it was, has
    /// an id made for it.</summary>
    private static void CreateTables(SqliteConnection connection, string? id, long number) =>
        Execute(
            connection,
            "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value); "
                + "CREATE TABLE IF NOT EXISTS copied(number INTEGER NOT NULL); "
                + "INSERT INTO copied SELECT $number WHERE NOT EXISTS (SELECT * FROM copied); "
                + "CREATE TABLE IF NOT EXISTS identity(id TEXT NOT NULL); "
                + "INSERT INTO identity SELECT coalesce($id, lower(hex(randomblob(16)))) "
                + "WHERE NOT EXISTS (SELECT * FROM identity)",
            new SqliteParameter("$number", number),
            new SqliteParameter("$id", (object?)id ?? DBNull.Value));

    /// <summary>
    /// Whether the save is used as it is, or what was done in its place. A copy stands over a sound save only when it is a
    /// copy of that same save, and the save is one number behind it, as a lost log leaves it. A copy that cannot be used is
    /// no reason to refuse a sound save, and is replaced by the next copy.
    /// </summary>
    private SaveRepair? Examine()
    {
        if (FaultOf(file) != null)
        {
            return Restore();
        }

        if (!File.Exists(backup))
        {
            return null;
        }

        if (FaultOf(backup, isCopy: true) is { } fault)
        {
            CopyTrouble = $"{Path.GetFileName(backup)} {fault}; the save is used as it is, and the next copy takes its place.";
            return null;
        }

        return CopyNumber(backup) == CopyNumber(file) + 1 && SaveId(backup) == SaveId(file) ? Restore() : null;
    }

    private static bool IsSound(string file) => FaultOf(file) == null;

    /// <summary>
    /// What keeps a file from being read as a save, or null when it reads well. A save that cannot be opened for another
    /// reason than damage, as when another program holds it, stops the start; for a copy, any failure means that it cannot
    /// be used.
    /// </summary>
    private static string? FaultOf(string file, bool isCopy = false)
    {
        // SQLite would take a file cut to nothing for a new database, and delete the log beside it.
        if (new FileInfo(file) is not { Exists: true, Length: > 0 })
        {
            return "is missing or empty";
        }

        try
        {
            // Only read, or closing would write the log that a killed game left into the damaged file.
            using var trial = Connect(file, SqliteOpenMode.ReadOnly);
            using var check = new SqliteCommand("SELECT (SELECT count(*) FROM prefs), * FROM pragma_integrity_check", trial);
            using var result = check.ExecuteReader();
            return result.Read() && result.GetString(1) == "ok" ? null : "is damaged";
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is GeneralError or Corrupt or NotADatabase)
        {
            return "is damaged";
        }
        catch (Exception exception) when (isCopy && exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            return $"could not be read: {exception.Message.TrimEnd('.')}";
        }
    }

    /// <summary>The number of the last copy made of a save, or of the copy itself; 0 before copies were numbered, and -1
    /// for a file that cannot be read.</summary>
    private static long CopyNumber(string file) =>
        Read(file, "SELECT number FROM copied", fallback: 0L) is long number ? number : -1;

    /// <summary>The id of a save or copy; empty before saves had one, and null for a file that cannot be read.</summary>
    private static string? SaveId(string file) => Read(file, "SELECT id FROM identity", fallback: "") as string;

    // The file is missing when an earlier repair was cut off. A new one in its place would then overwrite the copy.
    private SaveRepair Restore()
    {
        var wasThere = File.Exists(file);
        var isBehind = IsSound(file);
        var wreck = SetAside(file);
        if (FaultOf(backup, isCopy: true) == null)
        {
            var takenAt = TakenAt(backup);
            AtomicFile.Replace(file, draft => File.Copy(backup, draft));
            return new SaveRepair(wasThere ? wreck : null, takenAt, IsBehindCopy: isBehind);
        }

        return new SaveRepair(wasThere ? wreck : null, null, File.Exists(backup) ? SetAside(backup) : null);
    }

    private static DateTimeOffset TakenAt(string copy) =>
        Read(copy, "SELECT taken_at FROM copy", fallback: null) is long milliseconds
            ? DateTimeOffset.FromUnixTimeMilliseconds(milliseconds)
            : File.GetLastWriteTimeUtc(copy);

    /// <summary>
    /// The first value that a query of a file gives; the fallback where its table is missing, as in a file made before the
    /// table was, and null where the file cannot be read.
    /// </summary>
    private static object? Read(string file, string query, object? fallback)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            using var trial = Connect(file, SqliteOpenMode.ReadOnly);
            using var read = new SqliteCommand(query, trial);
            return read.ExecuteScalar() ?? fallback;
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode == GeneralError)
        {
            return fallback;
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static string SetAside(string file)
    {
        var wreck = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name));
        foreach (var suffix in FileSuffixes.Where(suffix => File.Exists(file + suffix)))
        {
            File.Move(file + suffix, wreck + suffix, overwrite: true);
        }

        return Path.GetFileName(wreck);
    }

    private static void Execute(SqliteConnection connection, string sql, params SqliteParameter[] parameters)
    {
        using var command = new SqliteCommand(sql, connection);
        command.Parameters.AddRange(parameters);
        command.ExecuteNonQuery();
    }
}
