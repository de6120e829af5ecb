using Microsoft.Data.Sqlite;

namespace Vantor.Engine;

/// <summary>
/// The SQLite file of preferences. Copies of it are made in the background, and the latest sound one replaces a damaged
/// file.
/// </summary>
internal sealed class PreferenceDatabase : IDisposable
{
    private const int GeneralError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private static readonly string[] FileSuffixes = ["-wal", "-shm", ""];

    private readonly string file;
    private readonly string backup;
    private readonly SqliteConnection connection;
    private Task backingUp = Task.CompletedTask;
    private string? backUpFailure;

    public PreferenceDatabase(string file)
    {
        (this.file, backup) = (file, file + ".bak");
        if ((File.Exists(file) || File.Exists(backup)) && !IsSound(file))
        {
            Repair = Restore();
        }

        connection = Connect(file, SqliteOpenMode.ReadWriteCreate);
        try
        {
            // The write-ahead log survives a killed process without making every commit wait for the disk.
            Execute(connection, "PRAGMA journal_mode=WAL; PRAGMA synchronous=NORMAL");
            Execute(connection, "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");

            // A write-protected file opens for reading only, and play would go on with nothing saved. This write changes
            // nothing, but fails on such a file, so the player hears of it before playing.
            Execute(connection, "DELETE FROM prefs WHERE key IS NULL");
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public SaveRepair? Repair { get; }

    public Dictionary<string, object> Load()
    {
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

    public void Commit(Dictionary<string, object?> changes, bool durable)
    {
        if (!durable)
        {
            Write(changes);
            return;
        }

        // The log is then flushed to the disk at the commit, not only at the next checkpoint.
        Execute(connection, "PRAGMA synchronous=FULL");
        try
        {
            Write(changes);
        }
        finally
        {
            Execute(connection, "PRAGMA synchronous=NORMAL");
        }
    }

    /// <summary>
    /// Starts a copy of what has been committed. It first waits for the copy before, which copies minutes apart have long
    /// ended; if that one failed, it throws and starts nothing.
    /// </summary>
    public void BackUp(DateTimeOffset now)
    {
        backingUp.Wait();
        if (backUpFailure is { } failure)
        {
            backUpFailure = null;
            throw new IOException(failure);
        }

        backingUp = Task.Run(() => Copy(now.ToUnixTimeMilliseconds()));
    }

    public void Dispose()
    {
        backingUp.Wait();
        connection.Dispose();
    }

    // On a worker, through a connection of its own, which reads one snapshot of what was committed while the game goes
    // on writing. The game's frames never wait for the disk for it.
    private void Copy(long now)
    {
        try
        {
            using var reader = Connect(file, SqliteOpenMode.ReadOnly);
            AtomicFile.Replace(backup, draft =>
            {
                // A draft needs no journal, and the disk is waited for once, at the last write.
                Execute(reader, "PRAGMA synchronous=OFF; VACUUM INTO $file", new SqliteParameter("$file", draft));
                using var copy = Connect(draft, SqliteOpenMode.ReadWrite);
                Execute(
                    copy,
                    "PRAGMA journal_mode=OFF; PRAGMA synchronous=FULL; CREATE TABLE IF NOT EXISTS copy(taken_at INTEGER); "
                        + "DELETE FROM copy; INSERT INTO copy VALUES ($now)",
                    new SqliteParameter("$now", now));
            });
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or SqliteException)
        {
            backUpFailure = $"{Path.GetFileName(backup)} could not be written: {exception.Message}";
        }
    }

    private void Write(Dictionary<string, object?> changes)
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
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Mode = mode, Pooling = false };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return connection;
    }

    private static bool IsSound(string file)
    {
        // SQLite would take a file cut to nothing for a new database, and delete the log beside it.
        if (new FileInfo(file) is not { Exists: true, Length: > 0 })
        {
            return false;
        }

        try
        {
            // Only read, or closing would write the log that a killed game left into the damaged file.
            using var trial = Connect(file, SqliteOpenMode.ReadOnly);
            using var check = new SqliteCommand("SELECT (SELECT count(*) FROM prefs), * FROM pragma_integrity_check", trial);
            using var result = check.ExecuteReader();
            return result.Read() && result.GetString(1) == "ok";
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is GeneralError or Corrupt or NotADatabase)
        {
            return false;
        }
    }

    // The file is missing when an earlier repair was cut off. A new one in its place would then overwrite the copy.
    private SaveRepair Restore()
    {
        var wasThere = File.Exists(file);
        var wreck = SetAside(file);
        DateTimeOffset? takenAt = null;
        if (IsSound(backup))
        {
            takenAt = TakenAt(backup);
            AtomicFile.Replace(file, draft => File.Copy(backup, draft));
        }
        else
        {
            SetAside(backup);
        }

        return new SaveRepair(wasThere ? wreck : null, takenAt);
    }

    private static DateTimeOffset TakenAt(string copy)
    {
        try
        {
            using var trial = Connect(copy, SqliteOpenMode.ReadOnly);
            using var read = new SqliteCommand("SELECT taken_at FROM copy", trial);
            if (read.ExecuteScalar() is long milliseconds)
            {
                return DateTimeOffset.FromUnixTimeMilliseconds(milliseconds);
            }
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode == GeneralError)
        {
            // A copy made before copies carried their time has no such table.
        }

        return File.GetLastWriteTimeUtc(copy);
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
