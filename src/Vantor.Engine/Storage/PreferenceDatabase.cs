using Microsoft.Data.Sqlite;

namespace Vantor.Engine;

/// <summary>The SQLite file of preferences. A sound one is copied at every start, and the copy replaces a damaged one.</summary>
internal sealed class PreferenceDatabase : IDisposable
{
    private const int GeneralError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private static readonly string[] FileSuffixes = ["-wal", "-shm", ""];

    private readonly SqliteConnection connection;

    public PreferenceDatabase(string file)
    {
        var backup = file + ".bak";
        if ((File.Exists(file) || File.Exists(backup)) && !IsSound(file))
        {
            Repair = Restore(file, backup);
        }

        connection = Connect(file, SqliteOpenMode.ReadWriteCreate);
        try
        {
            // The write-ahead log survives a killed process without making every commit wait for the disk.
            Execute("PRAGMA journal_mode=WAL; PRAGMA synchronous=NORMAL");
            Execute("CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");

            // A write-protected file opens for reading only, and play would go on with nothing saved. This write changes
            // nothing, but fails on such a file, so the player hears of it before playing.
            Execute("DELETE FROM prefs WHERE key IS NULL");
            AtomicFile.Replace(backup, draft => Execute("VACUUM INTO $file", new SqliteParameter("$file", draft)));
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public string? Repair { get; }

    public Dictionary<string, object> Load()
    {
        using var command = new SqliteCommand("SELECT key, value FROM prefs WHERE key IS NOT NULL", connection);
        using var rows = command.ExecuteReader();
        Dictionary<string, object> values = [];
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1);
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
        Execute("PRAGMA synchronous=FULL");
        try
        {
            Write(changes);
        }
        finally
        {
            Execute("PRAGMA synchronous=NORMAL");
        }
    }

    public void Dispose() => connection.Dispose();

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
    private static string Restore(string file, string backup)
    {
        var wasThere = File.Exists(file);
        var wreck = SetAside(file);
        var hasBackup = IsSound(backup);
        if (hasBackup)
        {
            AtomicFile.Replace(file, draft => File.Copy(backup, draft));
        }
        else
        {
            SetAside(backup);
        }

        return $"The save was {(wasThere ? $"damaged and is kept as {wreck}" : "missing")}; "
            + (hasBackup ? "its copy is used." : "a new one begins.");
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

    private void Execute(string sql, params SqliteParameter[] parameters)
    {
        using var command = new SqliteCommand(sql, connection);
        command.Parameters.AddRange(parameters);
        command.ExecuteNonQuery();
    }
}
