namespace Vantor.Engine;

/// <summary>A data folder that lives in memory, for headless runs. It is never damaged, so it keeps no copy.</summary>
public sealed class MemoryDataFolder : IDataFolder
{
    // What a power cut would leave, while it differs from what a kill leaves.
    private Dictionary<string, object>? synced;
    private bool isBackUpFailed;

    public string Directory => "memory";
    public Dictionary<string, object> Preferences { get; private init; } = [];
    public Dictionary<string, string> Files { get; private init; } = [];

    /// <summary>The times given to <see cref="BackUpPreferences"/> for the copies that were made, in order.</summary>
    public List<DateTimeOffset> BackUps { get; } = [];

    /// <summary>While set, every write and every copy fails as on a full disk.</summary>
    public bool IsFull { get; set; }

    public MemoryDataFolder Copy() => new() { Preferences = new(Preferences), Files = new(Files) };

    /// <summary>Loses every commit since the last durable one, as a power cut would.</summary>
    public void CutPower()
    {
        if (synced != null)
        {
            Preferences.Clear();
            foreach (var (key, value) in synced)
            {
                Preferences[key] = value;
            }

            synced = null;
        }
    }

    public SaveRepair? TakeRepair() => null;

    public string? TakeCopyTrouble() => null;

    public Dictionary<string, object> LoadPreferences() => new(Preferences);

    public void CommitPreferences(Dictionary<string, object?> changes, bool durable = false)
    {
        ThrowIfFull();
        synced = durable ? null : synced ?? new(Preferences);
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

    public void BackUpPreferences(DateTimeOffset now)
    {
        isBackUpFailed = IsFull;
        if (!IsFull)
        {
            BackUps.Add(now);
        }
    }

    public void AwaitBackUp()
    {
        if (isBackUpFailed)
        {
            throw SaveTrouble.DiskFullFailure();
        }
    }

    public string? RebuildPreferences(IReadOnlyDictionary<string, object> values, DateTimeOffset now)
    {
        ThrowIfFull();
        synced = null;
        Preferences.Clear();
        foreach (var (key, value) in values)
        {
            Preferences[key] = value;
        }

        BackUpPreferences(now);
        return Directory;
    }

    public string? ReadText(string fileName) => Files.GetValueOrDefault(fileName);

    public void WriteText(string fileName, string text)
    {
        ThrowIfFull();
        Files[fileName] = text;
    }

    public void DeleteText(string fileName) => Files.Remove(fileName);

    public void CreateFolder(string name) => ThrowIfFull();

    public void DeleteFiles() => Files.Clear();

    private void ThrowIfFull()
    {
        if (IsFull)
        {
            throw SaveTrouble.DiskFullFailure();
        }
    }
}
