namespace Vantor.Engine;

/// <summary>Keeps the preferences in memory and commits changes between frames, so a frame's writes stay together.</summary>
internal sealed class PreferenceStore(IDataFolder folder)
{
    private const float SecondsBetweenCommits = 0.5f;

    private readonly Dictionary<string, object> values = folder.LoadPreferences();
    private readonly Dictionary<string, object?> changes = [];
    private float sinceCommit;
    private bool isFailing;

    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (Equals(this[key], value))
            {
                return;
            }

            changes[key] = value;
            if (value == null)
            {
                values.Remove(key);
            }
            else
            {
                values[key] = value;
            }
        }
    }

    public IReadOnlyCollection<string> Keys => values.Keys;
    public bool IsSaved => changes.Count == 0;

    public void CommitAtEndOfFrame() => sinceCommit = SecondsBetweenCommits;

    public void EndFrame(float seconds)
    {
        sinceCommit += seconds;
        if (sinceCommit >= SecondsBetweenCommits)
        {
            Commit();
        }
    }

    /// <summary>Writes what changed in one transaction; a durable commit waits until the disk holds it.</summary>
    public void Commit(bool durable = false)
    {
        sinceCommit = 0;
        if (IsSaved)
        {
            return;
        }

        try
        {
            folder.CommitPreferences(changes, durable);
            changes.Clear();
            isFailing = false;
        }
        catch (IOException exception)
        {
            if (!isFailing)
            {
                Log.Error($"The game could not be saved and will keep trying: {exception.Message}");
            }

            isFailing = true;
        }
    }
}
