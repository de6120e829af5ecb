using System.Runtime.CompilerServices;

namespace Vantor.Playtest;

/// <summary>
/// The real game on the headless host, with the means of a player. An error in the game's log is thrown where it is
/// logged, unless <see cref="ToleratesErrors"/>.
/// </summary>
public sealed class TestGame : HeadlessHost
{
    private const float LongestStartUp = 10;

    private readonly Observer observer;

    private TestGame(RuntimeOptions options, DateTimeOffset now, Observer observer)
        : base(options with { Resources = typeof(GameScene).Assembly, Log = observer.Log, Speakers = observer }, now) =>
        this.observer = observer;

    public bool ToleratesErrors
    {
        get => observer.ToleratesErrors;
        set => observer.ToleratesErrors = value;
    }

    public List<string> Errors => observer.Errors;

    /// <summary>The latest lines of the log, of every level.</summary>
    public IReadOnlyCollection<string> LogLines => observer.Lines;

    /// <summary>The names of all sounds that have been played.</summary>
    public HashSet<string> SoundsPlayed => observer.Sounds;

    /// <summary>What has been committed so far.</summary>
    public MemoryDataFolder Data => (MemoryDataFolder)Runtime.Options.Data;

    /// <summary>
    /// Starts from a save, by default <see cref="Saves.AfterTutorial"/>, and plays until the battle is on screen.
    /// </summary>
    public static TestGame Start(Save? save = null, int seed = 1, bool toleratesErrors = false)
    {
        save ??= Saves.AfterTutorial;
        return Start(new RuntimeOptions { Data = save.Data.Copy(), Seed = seed }, save.ClosedAt, toleratesErrors);
    }

    /// <summary>Starts with a screen, system language or data folder of one's own, and may stop before the first frame.</summary>
    public static TestGame Start(
        RuntimeOptions options, DateTimeOffset now, bool toleratesErrors = false, bool untilBattle = true)
    {
        var game = new TestGame(options, now, new Observer { ToleratesErrors = toleratesErrors });
        try
        {
            game.Boot(untilBattle);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Quits in good order and gives what was saved.</summary>
    public Save Quit()
    {
        Runtime.Quit();
        return new Save(Data.Copy(), WallClock.Now);
    }

    /// <summary>Quits, and starts again some time later.</summary>
    public void Restart(TimeSpan after = default)
    {
        Runtime.Quit();
        Kill(after);
    }

    /// <summary>Ends the game without a last save, and starts again some time later.</summary>
    public void Kill(TimeSpan after = default)
    {
        Relaunch(after);
        Boot(untilBattle: true);
    }

    /// <summary>Ends the game as a power cut would, losing what was not committed durably, and starts again.</summary>
    public void CutPower()
    {
        Data.CutPower();
        Kill();
    }

    /// <summary>Moves the wall clock, either way, while the game runs.</summary>
    public void MoveClock(TimeSpan by) => WallClock.Now += by;

    /// <summary>Leaves the game in the background for a time.</summary>
    public void Minimise(TimeSpan duration)
    {
        Runtime.SetFocus(false);
        MoveClock(duration);
        Runtime.SetFocus(true);
        Step();
    }

    public void RunUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
        {
            throw new PlaytestException(
                $"Not within {seconds} s: {what}. Open: {string.Join(", ", WindowMgr.Instance.openList)}.");
        }
    }

    /// <summary>The node at a path in a window.</summary>
    public Node Find<TWindow>(string path = "") where TWindow : BaseWindow =>
        WindowMgr.Instance.GetWindow(typeof(TWindow).Name)?.Node.Find(path)
        ?? throw new PlaytestException($"{typeof(TWindow).Name} has no \"{path}\".");

    public bool IsOpen<TWindow>() where TWindow : BaseWindow => WindowMgr.Instance.IsWindowOpen<TWindow>();

    public bool IsVisible<TWindow>(string path) where TWindow : BaseWindow => Find<TWindow>(path).ActiveInHierarchy;

    public string TextOf<TWindow>(string path) where TWindow : BaseWindow =>
        Find<TWindow>(path).Get<Label>()?.Text ?? throw new PlaytestException($"\"{path}\" is not a label.");

    /// <summary>Whether a press on the middle of the node would reach it now.</summary>
    public static bool CanTap(Node node) =>
        Pointer.ReceiverOf(Pointer.HitTest(PointOf(node))) is { } receiver
            && (receiver.IsWithin(node) || receiver == Pointer.ReceiverOf(node));

    public static string WhyUntappable(Node node) => $"{node} cannot be tapped: "
        + (node.ActiveInHierarchy ? $"the tap lands on {Pointer.HitTest(PointOf(node))?.Path ?? "nothing"}" : "it is hidden");

    /// <summary>The screen point of the middle of a UI node.</summary>
    public static Vector2 PointOf(Node node) => Screen.FromUi(node.Center);

    public void Tap<TWindow>(string path, float holdSeconds = 0) where TWindow : BaseWindow =>
        Tap(Find<TWindow>(path), holdSeconds);

    public void Tap(Component control, float holdSeconds = 0) => Tap(control.Node, holdSeconds);

    /// <summary>
    /// Taps a node with the pointer as a player would: after scrolling to it and waiting for it to hold still and be
    /// uncovered. A node that stays out of reach is a failure.
    /// </summary>
    public void Tap(Node node, float holdSeconds = 0)
    {
        var last = new Vector2(float.MaxValue);
        if (!TryRunUntil(IsReady, seconds: 3))
        {
            throw new PlaytestException($"{WhyUntappable(node)}.");
        }

        TapAt(PointOf(node), holdSeconds);

        bool IsReady()
        {
            for (var list = ListAround(node); list != null && !list.Viewport.Covers(node.Center); list = ListAround(list.Node))
            {
                list.Reveal(node);
            }

            var moved = Vector2.Distance(last, last = PointOf(node));
            return moved < 4 && CanTap(node);
        }
    }

    private static ScrollView? ListAround(Node node) => node.Parent?.FindInParents<ScrollView>();

    private void Boot(bool untilBattle)
    {
        RefLanguage.KeyMissed = key => Log.Error($"The language table has no row \"{key}\".");
        GameScene.Build();
        if (untilBattle)
        {
            RunUntil(() => GameStateMgr.Instance.curState == GameState.Battle, LongestStartUp);
            Step(2);
        }
    }

    /// <summary>Listens to the log and the speakers.</summary>
    private sealed class Observer : IAudioOutput
    {
        private const int LinesKept = 500;

        public bool ToleratesErrors { get; set; }
        public List<string> Errors { get; } = [];
        public Queue<string> Lines { get; } = [];
        public HashSet<string> Sounds { get; } = [];

        public void Log(LogLevel level, string message)
        {
            Lines.Enqueue(message);
            if (Lines.Count > LinesKept)
            {
                Lines.Dequeue();
            }

            if (level == LogLevel.Error)
            {
                Errors.Add(ToleratesErrors ? message : throw new PlaytestException($"The game logged an error: {message}"));
            }
        }

        public void PlaySound(Sound sound, float volume) => Sounds.Add(sound.Name);

        public void PlayMusic(Sound? music)
        {
        }

        public void SetMusicVolume(float volume)
        {
        }
    }
}
