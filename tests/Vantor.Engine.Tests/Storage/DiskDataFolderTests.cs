namespace Vantor.Engine.Tests;

public sealed class DiskDataFolderTests : IDisposable
{
    private readonly string directory = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Fact]
    public void Values_keep_their_kind_and_a_second_game_is_turned_away()
    {
        using (var folder = DiskDataFolder.Open(directory))
        {
            folder.CommitPreferences(new() { ["whole"] = 7L, ["real"] = 2.0, ["text"] = "7", ["gone"] = 1L });
            folder.CommitPreferences(new() { ["gone"] = null });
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
        var values = Enumerable.Range(0, 2000).ToDictionary(i => $"key {i}", i => (object?)(long)i);
        using (var folder = DiskDataFolder.Open(directory))
        {
            folder.CommitPreferences(values);
        }

        DiskDataFolder.Open(directory).Dispose();
        var file = Path.Combine(directory, "prefs.db");
        var sound = File.ReadAllBytes(file);
        var noise = new byte[(int)(sound.Length * shareOfNoise)];
        new Random(1).NextBytes(noise);
        byte[] damaged = [.. sound[..(int)(sound.Length * shareKept)], .. noise];
        File.WriteAllBytes(file, damaged);

        using var repaired = DiskDataFolder.Open(directory);

        Assert.Equal(values.Count, repaired.LoadPreferences().Count);
        Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged-1"));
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
}
