using Vantor.Services;

namespace Vantor.Playtest;

/// <summary>
/// A player without a plan. It favours the controls that it has tried least, which takes it deep into every window,
/// and it suffers every mishap that a desktop has to offer.
/// </summary>
public sealed class Monkey
{
    private const int TapsBetweenCheckUps = 20;
    private const int TapsPerMishap = 50;
    private const int MovesRemembered = 15;

    private static readonly TimeSpan[] Absences =
    [
        TimeSpan.FromSeconds(5), TimeSpan.FromMinutes(15), TimeSpan.FromHours(2), TimeSpan.FromDays(1), TimeSpan.FromDays(9),
    ];

    private static readonly float[] FrameTimes = [1 / 60f, 1 / 60f, 1 / 24f, 1 / 10f];

    private readonly TestGame game;
    private readonly Random random;
    private readonly Tally tally;
    private readonly Watchdog watchdog;
    private readonly Dictionary<string, int> timesTapped = [];
    private readonly Queue<string> lastMoves = [];
    private readonly (string Name, Action Happen)[] mishaps;
    private Action<LocalProviders>? outage;

    public Monkey(TestGame game, int seed, Tally? tally = null)
    {
        this.game = game;
        this.tally = tally ?? new Tally();
        random = new Random(seed);
        watchdog = new Watchdog(game);
        mishaps =
        [
            ("clock_jumps", () => game.MoveClock(Absence() * (OneIn(3) ? -1 : 1))),
            ("minimisings", () => game.Minimise(Absence())),
            ("restarts", Restart),
            ("outages", () => outage = Outages.Draw(random)),
            ("pauses", PauseByKey),
            ("frame_rates", () => game.FrameTime = FrameTimes[random.Next(FrameTimes.Length)]),
            ("breaks", () => game.Run(random.Next(40))),
        ];
    }

    /// <summary>Makes so many gestures. Whatever goes wrong is thrown, with the moves that led to it.</summary>
    public void Play(int taps)
    {
        game.Stepped += OnStepped;
        try
        {
            for (var tap = 1; tap <= taps; tap++)
            {
                Gesture();
                if (OneIn(TapsPerMishap))
                {
                    SufferMishap();
                }

                Watchdog.CheckPurse();
                if (tap % TapsBetweenCheckUps == 0)
                {
                    watchdog.CheckUp();
                    FinishMainTask();
                }
            }
        }
        catch (Exception failure)
        {
            throw new PlaytestException($"after\n  {string.Join("\n  ", lastMoves)}", failure);
        }
        finally
        {
            game.Stepped -= OnStepped;
        }
    }

    /// <summary>One tap, hold, drag or turn of the wheel, and a moment's wait.</summary>
    public void Gesture()
    {
        tally.Taps++;
        switch (random.Next(100))
        {
            case < 74:
                game.TapAt(AimAtControl("tap"));
                break;
            case < 78:
                game.TapAt(AimAtControl("hold"), holdSeconds: 2 * random.NextSingle());
                break;
            case < 80:
                game.Drag(AimAtControl("drag"), Anywhere());
                break;
            case < 85:
                game.Drag(AimAnywhere("drag"), Anywhere());
                break;
            case < 89:
                game.TurnWheel(AimAnywhere("wheel"), random.Next(-8, 5));
                break;
            default:
                game.TapAt(AimAnywhere("tap"));
                break;
        }

        // Often too quick for an animation to end, sometimes slow enough for a reward to arrive.
        game.Run(random.NextSingle() * (OneIn(3) ? 0.05f : OneIn(8) ? 1.5f : 0.4f));
    }

    /// <summary>Luck in place of a plan: the task is done and its banner beckons, so features open and their guides run.</summary>
    private void FinishMainTask()
    {
        if (TaskMgr.Instance.GetGroup(TaskType.Main) is TaskChainGroup { curTask: { State: TaskState.Doing } task })
        {
            task.TaskComplete();
        }

        timesTapped.Remove(BattleWindow.Instance.taskPanel.btn.Node.Path);
    }

    private void OnStepped()
    {
        // Every frame, so that an outage outlasts a restart and meets the services as they start.
        outage?.Invoke(LocalProviders.Current);
        tally.Seconds += game.FrameTime;
        tally.Windows.UnionWith(WindowMgr.Instance.openList);
        if (TutorialMgr.Instance.RunningStep is { } step)
        {
            tally.Guides.Add(step.type);
        }
    }

    private Vector2 AimAtControl(string gesture)
    {
        var control = Controls.Shown()
            .OrderBy(node => random.NextDouble() * (1 + timesTapped.GetValueOrDefault(node.Path)))
            .FirstOrDefault(Controls.IsInReach);
        if (control is null)
        {
            return AimAnywhere(gesture);
        }

        var path = control.Path;
        timesTapped[path] = timesTapped.GetValueOrDefault(path) + 1;
        tally.Controls.Add(path);
        Remember($"{gesture} {path}");
        return TestGame.PointOf(control);
    }

    private Vector2 AimAnywhere(string gesture)
    {
        var point = Anywhere();
        Remember($"{gesture} {point} on {Pointer.HitTest(point)?.Path ?? "the field"}");
        return point;
    }

    private void SufferMishap()
    {
        var (name, happen) = mishaps[random.Next(mishaps.Length)];
        tally.Mishaps[name] = tally.Mishaps.GetValueOrDefault(name) + 1;
        Remember(name);
        happen();
    }

    private void Restart()
    {
        watchdog.CheckUp();
        if (watchdog.SuspectsTrap)
        {
            return;
        }

        Gesture();
        if (OneIn(2))
        {
            game.Kill(Absence());
        }
        else
        {
            game.Restart(Absence());
        }
    }

    private void PauseByKey()
    {
        // The key also resumes a game that was stuck in a pause, which must be found first.
        watchdog.CheckUp();
        PressPauseKey();
        Gesture();
        Gesture();
        if (SpeedUpCtrl.speedMul == 0)
        {
            PressPauseKey();
        }
    }

    private void PressPauseKey()
    {
        game.Runtime.Input.PressKey(Key.S);
        game.Step();
    }

    private void Remember(string move)
    {
        lastMoves.Enqueue($"{Clock.Time:0.00} s: {move}");
        if (lastMoves.Count > MovesRemembered)
        {
            lastMoves.Dequeue();
        }
    }

    private Vector2 Anywhere() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    private TimeSpan Absence() => Absences[random.Next(Absences.Length)] * random.NextDouble();

    private bool OneIn(int times) => random.Next(times) == 0;
}
