namespace Vantor.Playtest;

/// <summary>A player's data at the moment the game was closed. Every game that starts from it gets a copy.</summary>
public sealed record Save(MemoryDataFolder Data, DateTimeOffset ClosedAt)
{
    /// <summary>The same save with one preference changed: to a long, a double or a string, or removed by null.</summary>
    public Save With(string key, object? value)
    {
        var data = Data.Copy();
        data.CommitPreferences(new() { [key] = value is int whole ? (long)whole : value });
        return this with { Data = data };
    }

    /// <summary>Puts the save into a data folder on disk.</summary>
    public void WriteTo(string directory)
    {
        using var folder = DiskDataFolder.Open(directory);
        folder.CommitPreferences(Data.Preferences.ToDictionary(entry => entry.Key, object? (entry) => entry.Value));
        foreach (var (name, text) in Data.Files)
        {
            folder.WriteText(name, text);
        }
    }

    /// <summary>The save after some more play. No other game may be running.</summary>
    public Save After(Action<TestGame> play)
    {
        using var game = TestGame.Start(this, toleratesErrors: true);
        play(game);
        return game.Quit();
    }
}
