namespace Vantor.Engine;

/// <summary>One run of a game. A host makes it, feeds it input, steps it once a frame and disposes of it.</summary>
public sealed class Runtime : IDisposable
{
    /// <summary>How long a crash on another thread waits for the game's thread to commit the save.</summary>
    private static readonly TimeSpan CrashCommitWait = TimeSpan.FromSeconds(2);

    private static Runtime? current;

    // The save's connection belongs to the thread that made the game, which steps it.
    private readonly int gameThread = Environment.CurrentManagedThreadId;
    private TaskCompletionSource? crashCommit;

    public Runtime(RuntimeOptions options)
    {
        if (current != null)
        {
            throw new InvalidOperationException("A game is already running in this process.");
        }

        Options = options;
        Store = new PreferenceStore(options.Data, options.WallClock);
        current = this;
        Repair = options.Data.TakeRepair();
        if (Repair != null)
        {
            Log.Warning(Repair.ToString());
        }

        if (options.Data.TakeCopyTrouble() is { } trouble)
        {
            Log.Warning(trouble);
        }
    }

    /// <summary>
    /// Raised when the host reports an exception that nothing handled, before the store is saved. It tells whether that
    /// happened outside the frame loop.
    /// </summary>
    public event Action<bool>? Crashed;

    internal event Action? Ended;

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    public RuntimeOptions Options { get; }
    public InputQueue Input { get; } = new();

    /// <summary>What was done about a damaged or missing save before this run; only the first run on a folder hears of it.</summary>
    public SaveRepair? Repair { get; }

    /// <summary>Whether every preference has reached the data folder.</summary>
    public bool IsSaved => Store.IsSaved;

    /// <summary>Why the game cannot save at the moment, and since when; null while saving works.</summary>
    public SaveTrouble? SaveTrouble => Store.Trouble;

    internal bool IsLogging { get; set; } = true;

    internal static Runtime? CurrentOrNull => current;
    internal PreferenceStore Store { get; }

    /// <summary>Runs one frame.</summary>
    public void Step(float deltaTime)
    {
        var components = PerGame<ComponentScheduler>.Value;
        var routines = PerGame<RoutineScheduler>.Value;

        Clock.Advance(deltaTime);
        PerGame<PointerRouter>.Value.Process(Input);
        components.Update();
        routines.ResumeDue();
        PerGame<TweenScheduler>.Value.Advance();
        components.Animate();
        Layout.Flush();
        routines.ResumeAtEndOfFrame();
        Layout.Flush();
        Store.EndFrame(deltaTime);
        if (Interlocked.Exchange(ref crashCommit, null) is { } crash)
        {
            Store.Commit();
            crash.TrySetResult();
        }
    }

    /// <summary>Replaces the contents of <paramref name="list"/> with what is on the screen now.</summary>
    public void Draw(DrawList list) => PerGame<SceneDrawer>.Value.Draw(list);

    /// <summary>Tells the game that it went to the background or came back.</summary>
    public void SetFocus(bool focused)
    {
        if (!focused)
        {
            // The release of a press that is held now will not be seen.
            PerGame<PointerRouter>.Value.Cancel();
        }

        Broadcast(component => component.NotifyFocus(focused));
        Store.Commit();
        if (!focused)
        {
            Store.BackUp();
        }
    }

    /// <summary>Gives the game its last word and saves.</summary>
    public void Quit()
    {
        Broadcast(component => component.NotifyQuit());
        Store.Commit();
    }

    /// <summary>Logs an exception that nothing handled, on any thread, and saves.</summary>
    public void ReportCrash(Exception exception, bool outsideFrame = false)
    {
        Log.Error(exception.ToString());
        try
        {
            Crashed?.Invoke(outsideFrame);
        }
        finally
        {
            CommitNow();
        }
    }

    /// <summary>
    /// Commits on the game's thread. From another thread, as a crash there, it has the game's thread commit at the end of
    /// its frame, and waits for that a moment: a game's thread that is stuck commits nothing more, and what it committed
    /// last stays.
    /// </summary>
    internal void CommitNow()
    {
        if (Environment.CurrentManagedThreadId == gameThread)
        {
            Store.Commit();
            return;
        }

        var asked = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var done = Interlocked.CompareExchange(ref crashCommit, asked, null) ?? asked;
        done.Task.Wait(CrashCommitWait);
    }

    /// <summary>Ends the run without saving, as a kill would; call <see cref="Quit"/> first for an orderly end.</summary>
    public void Dispose()
    {
        if (current == this)
        {
            Ended?.Invoke();
            current = null;
        }
    }

    private static void Broadcast(Action<Component> notify) =>
        Scene.Root.FindAllInChildren<Component>().ForEach(notify);
}
