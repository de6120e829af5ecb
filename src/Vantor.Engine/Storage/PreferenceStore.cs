namespace Vantor.Engine;

/// <summary>
/// Keeps the preferences in memory and commits changes between frames, so a frame's writes stay together. It has the
/// folder copy them at the start and then every few minutes of play.
/// </summary>
internal sealed class PreferenceStore(IDataFolder folder, TimeProvider clock)
{
    private const float SecondsBetweenCommits = 0.5f;

    private readonly Dictionary<string, object> values = folder.LoadPreferences();
    private readonly Dictionary<string, object?> changes = [];

    // While a step runs: for each key it wrote, whether a change was waiting before, that change and the value.
    private Dictionary<string, (bool WasChanged, object? Change, object? Value)>? undo;

    private float sinceCommit;
    private float sinceBackUp = Prefs.SecondsBetweenBackUps;
    private bool isBackedUp;
    private bool owesDurableCommit;
    private bool isBackUpFailing;
    private DateTimeOffset savedAt = clock.GetUtcNow();

    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (Equals(this[key], value))
            {
                return;
            }

            if (undo != null && !undo.ContainsKey(key))
            {
                undo[key] = (changes.TryGetValue(key, out var change), change, this[key]);
            }

            changes[key] = value;
            Set(key, value);
        }
    }

    public IReadOnlyCollection<string> Keys => values.Keys;
    public bool IsSaved => changes.Count == 0;

    /// <summary>Why the last commit failed, and since when nothing has been saved; null while saving works.</summary>
    public SaveTrouble? Trouble { get; private set; }

    public void CommitAtEndOfFrame() => sinceCommit = SecondsBetweenCommits;

    public void EndFrame(float seconds)
    {
        sinceCommit += seconds;
        sinceBackUp += seconds;
        if (sinceCommit >= SecondsBetweenCommits || sinceBackUp >= Prefs.SecondsBetweenBackUps)
        {
            Commit();
        }

        if (sinceBackUp >= Prefs.SecondsBetweenBackUps)
        {
            BackUp();
        }
    }

    /// <summary>
    /// Writes what changed in one transaction; a durable commit waits until the disk holds it. After a durable one has
    /// failed, every commit is durable until one succeeds. During a step, a commit waits for the step's end. While the game
    /// cannot save, each commit tries again, even with nothing changed since.
    /// </summary>
    public void Commit(bool durable = false)
    {
        if (undo != null)
        {
            return;
        }

        sinceCommit = 0;
        if (IsSaved && Trouble == null)
        {
            return;
        }

        durable |= owesDurableCommit;
        try
        {
            folder.CommitPreferences(changes, durable);
            changes.Clear();
            (isBackedUp, owesDurableCommit, savedAt) = (false, false, clock.GetUtcNow());
            if (Trouble != null)
            {
                Log.Info("The game is saved again.");
                Trouble = null;
            }
        }
        catch (DamagedSaveException exception)
        {
            Rebuild(exception);
        }
        catch (IOException exception)
        {
            owesDurableCommit = durable;
            Fail(exception);
        }
    }

    /// <summary>
    /// Puts the store into its failing state, which the game shows until a commit succeeds; only the first failure, or one
    /// of another kind, is logged.
    /// </summary>
    public void Fail(Exception failure)
    {
        var problem = SaveTrouble.ProblemOf(failure, Path.IsPathRooted(folder.Directory) ? folder.Directory : null);
        if (Trouble?.Problem != problem)
        {
            Log.Error($"The game could not be saved and will keep trying: {failure.Message}");
        }

        Trouble = new SaveTrouble(problem, savedAt, failure.Message);
    }

    /// <summary>
    /// Runs a step whose writes are committed together and durably as it ends. No commit in between holds a part of them,
    /// and a step that throws is undone before the exception goes on. A step inside another is undone alone when it
    /// throws, and otherwise becomes part of the outer one, which alone commits.
    /// </summary>
    public void Atomically(Action step)
    {
        var outer = undo;
        var written = undo = [];
        try
        {
            step();
        }
        catch
        {
            foreach (var (key, (wasChanged, change, value)) in written)
            {
                if (wasChanged)
                {
                    changes[key] = change;
                }
                else
                {
                    changes.Remove(key);
                }

                Set(key, value);
            }

            throw;
        }
        finally
        {
            undo = outer;
        }

        if (outer == null)
        {
            Commit(durable: true);
            return;
        }

        // What the outer step undoes is what each key held before it, so a key it wrote first keeps its own entry.
        foreach (var (key, before) in written)
        {
            outer.TryAdd(key, before);
        }
    }

    /// <summary>
    /// Has the folder copy what was committed, unless that is copied already. A copy that failed is tried again, even with
    /// nothing committed since.
    /// </summary>
    public void BackUp()
    {
        sinceBackUp = 0;
        try
        {
            folder.AwaitBackUp();
            isBackUpFailing = false;
        }
        catch (DamagedSaveException exception)
        {
            Rebuild(exception);
        }
        catch (IOException exception)
        {
            if (!isBackUpFailing)
            {
                Log.Warning($"The copy of the save could not be made and will be tried again: {exception.Message}");
            }

            (isBackUpFailing, isBackedUp) = (true, false);
        }

        if (!isBackedUp)
        {
            folder.BackUpPreferences(clock.GetUtcNow());
            isBackedUp = true;
        }
    }

    /// <summary>
    /// Writes every value held into a new save in the place of one that cannot be written on, as one found damaged, one
    /// whose path leads elsewhere now or one on a disk that failed, so that nothing played is lost. Until that succeeds,
    /// the game cannot save, and tries again at each commit.
    /// </summary>
    private void Rebuild(DamagedSaveException damage)
    {
        try
        {
            var wreck = folder.RebuildPreferences(values, clock.GetUtcNow());
            changes.Clear();
            (isBackedUp, owesDurableCommit, savedAt) = (true, false, clock.GetUtcNow());
            Log.Warning($"The save could not be written on during play ({damage.Message}); what the game holds was written "
                + (wreck is null ? "into a new save." : $"into a new save, and the file in its place is kept as {wreck}."));
            Trouble = null;
        }
        catch (IOException exception)
        {
            owesDurableCommit = true;
            Fail(new IOException(
                $"the save could not be written on during play ({damage.Message}), and what the game holds could not be "
                    + $"written into a new one: {exception.Message}",
                exception));
        }
    }

    private void Set(string key, object? value)
    {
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
