using Microsoft.Data.Sqlite;

namespace Vantor.Engine.Tests;

public sealed class DiskDataFolderTests : IDisposable
{
    private static readonly Dictionary<string, object?> Values =
        Enumerable.Range(0, 2000).ToDictionary(i => $"key {i}", i => (object?)(long)i);

    private static readonly DateTimeOffset CopyTime = new(2026, 3, 4, 9, 30, 0, TimeSpan.Zero);

    private readonly string directory = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Fact]
    public void Values_keep_their_kind_durably_or_not_and_a_second_game_is_turned_away()
    {
        using (var folder = DiskDataFolder.Open(directory))
        {
            folder.CommitPreferences(new() { ["whole"] = 7L, ["real"] = 2.0, ["gone"] = 1L }, durable: true);
            folder.CommitPreferences(new() { ["text"] = "7", ["gone"] = null });
            Assert.Contains("already running", Assert.Throws<IOException>(() => DiskDataFolder.Open(directory)).Message);
        }

        using var reopened = DiskDataFolder.Open(directory);
        Assert.Equal(new() { ["whole"] = 7L, ["real"] = 2.0, ["text"] = "7" }, reopened.LoadPreferences());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5, 0)]
    [InlineData(0, 1)]
    [InlineData(0.3, 0.7)]
    public void A_damaged_database_is_set_aside_and_its_copy_is_used(double shareKept, double shareOfNoise)
    {
        var file = SaveWithCopy();
        var sound = File.ReadAllBytes(file);
        var noise = new byte[(int)(sound.Length * shareOfNoise)];
        new Random(1).NextBytes(noise);
        byte[] damaged = [.. sound[..(int)(sound.Length * shareKept)], .. noise];
        File.WriteAllBytes(file, damaged);

        using var repaired = DiskDataFolder.Open(directory);

        Assert.Equal(Values.Count, repaired.LoadPreferences().Count);
        Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged-1"));
        Assert.Equal(new SaveRepair("prefs.db.damaged-1", CopyTime), repaired.TakeRepair());
        Assert.Null(repaired.TakeRepair());
    }

    [Fact]
    public void A_damaged_database_without_a_sound_copy_gives_way_to_a_new_one()
    {
        var file = SaveWithCopy();
        File.WriteAllText(file, "damaged");
        File.WriteAllText(file + ".bak", "damaged too");

        using var repaired = DiskDataFolder.Open(directory);

        Assert.Empty(repaired.LoadPreferences());
        Assert.Equal(new SaveRepair("prefs.db.damaged-1", null), repaired.TakeRepair());
    }

    [Fact]
    public void Each_copy_holds_what_was_committed_before_it_and_the_time_it_was_asked_for()
    {
        var file = SaveWithCopy();
        using (var folder = DiskDataFolder.Open(directory))
        {
            Assert.Null(folder.TakeRepair());
            folder.CommitPreferences(new() { ["key 0"] = "in the second copy" });
            folder.BackUpPreferences(CopyTime.AddMinutes(3));
        }

        File.WriteAllBytes(file, new byte[4096]);
        using var repaired = DiskDataFolder.Open(directory);

        Assert.Equal("in the second copy", repaired.LoadPreferences()["key 0"]);
        Assert.Equal(CopyTime.AddMinutes(3), repaired.TakeRepair()!.CopyTakenAt);
    }

    [Fact]
    public void A_copy_that_failed_is_reported_by_the_next_call_and_made_by_the_one_after()
    {
        var file = SaveWithCopy();
        var obstacle = Directory.CreateDirectory(file + ".bak.new");
        File.WriteAllText(Path.Combine(obstacle.FullName, "in the way"), "");
        using (var folder = DiskDataFolder.Open(directory))
        {
            folder.BackUpPreferences(CopyTime.AddMinutes(3));
            Assert.Contains("prefs.db.bak", Assert.Throws<IOException>(() => folder.BackUpPreferences(CopyTime.AddMinutes(6))).Message);

            obstacle.Delete(recursive: true);
            folder.BackUpPreferences(CopyTime.AddMinutes(9));
        }

        File.WriteAllBytes(file, new byte[4096]);
        using var repaired = DiskDataFolder.Open(directory);

        Assert.Equal(CopyTime.AddMinutes(9), repaired.TakeRepair()!.CopyTakenAt);
    }

    [Fact]
    public void Only_values_of_the_three_kinds_are_loaded()
    {
        var file = SaveWithCopy();
        using (var connection = new SqliteConnection($"Data Source={file};Pooling=False"))
        {
            connection.Open();
            using var command = new SqliteCommand("INSERT INTO prefs VALUES ('blob', x'00'), ('nothing', NULL)", connection);
            command.ExecuteNonQuery();
        }

        using var folder = DiskDataFolder.Open(directory);

        Assert.Equal(Values!, folder.LoadPreferences());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5000)]
    public void A_damaged_database_is_kept_as_it_was_with_the_log_of_a_killed_game(int bytesKept)
    {
        var file = SaveWithCopy();
        byte[] log;
        using (var killed = DiskDataFolder.Open(directory))
        {
            killed.CommitPreferences(new() { ["key 0"] = "later" });
            using var stream = new FileStream(file + "-wal", FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            stream.ReadExactly(log = new byte[stream.Length]);
        }

        var damaged = File.ReadAllBytes(file)[..bytesKept];
        File.WriteAllBytes(file, damaged);
        File.WriteAllBytes(file + "-wal", log);

        using var repaired = DiskDataFolder.Open(directory);

        Assert.Equal(Values!, repaired.LoadPreferences());
        Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged-1"));
        Assert.Equal(log, File.ReadAllBytes(file + ".damaged-1-wal"));
    }

    [Fact]
    public void A_repair_that_was_cut_off_is_finished_at_the_next_start()
    {
        var file = SaveWithCopy();
        File.Move(file, file + ".damaged-1");
        File.WriteAllText(file + ".new", "half a copy");

        using var repaired = DiskDataFolder.Open(directory);

        Assert.Equal(Values!, repaired.LoadPreferences());
    }

    [Fact]
    public void The_log_stays_bounded()
    {
        var log = new LogFile(Path.Combine(directory, "game.log"), TimeProvider.System, limit: 1000);
        for (var i = 0; i < 500; i++)
        {
            log.Write(LogLevel.Info, $"line {i}");
        }

        Assert.InRange(Directory.GetFiles(directory).Sum(file => new FileInfo(file).Length), 1000, 2200);
    }

    private string SaveWithCopy()
    {
        using (var folder = DiskDataFolder.Open(directory))
        {
            folder.CommitPreferences(Values);
            folder.BackUpPreferences(CopyTime);
        }

        return Path.Combine(directory, "prefs.db");
    }
}
