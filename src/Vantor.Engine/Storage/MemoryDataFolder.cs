namespace Vantor.Engine;

/// <summary>A data folder that lives in memory, for headless runs.</summary>
public sealed class MemoryDataFolder : IDataFolder
{
    public string Directory => "memory";
    public Dictionary<string, object> Preferences { get; private init; } = [];
    public Dictionary<string, string> Files { get; private init; } = [];

    /// <summary>While set, every write fails as on a full disk.</summary>
    public bool IsFull { get; set; }

    public MemoryDataFolder Copy() => new() { Preferences = new(Preferences), Files = new(Files) };

    public Dictionary<string, object> LoadPreferences() => new(Preferences);

    public void CommitPreferences(Dictionary<string, object?> changes, bool durable = false)
    {
        ThrowIfFull();
        foreach (var (key, value) in changes)
        {
            if (value == null)
            {
                Preferences.Remove(key);
            }
            else
            {
                Preferences[key] = value;
            }
        }
    }

    public string? ReadText(string fileName) => Files.GetValueOrDefault(fileName);

    public void WriteText(string fileName, string text)
    {
        ThrowIfFull();
        Files[fileName] = text;
    }

    public void CreateFolder(string name) => ThrowIfFull();

    public void DeleteFiles() => Files.Clear();

    private void ThrowIfFull()
    {
        if (IsFull)
        {
            throw new IOException("No space left on device");
        }
    }
}
