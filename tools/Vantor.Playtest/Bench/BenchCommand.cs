/*
 * Builds the bench command and, without --soak or --opening, runs its measurements in a fixed
 * order on a virtual screen. The median battle frame is taken early, because the window openings
 * and the slowest commit are reported as multiples of it. The command also calls itself: timing
 * one game a process starts new processes with the hidden options, and each prints its openings
 * for the parent to read. Nothing is compared with a limit here; the figures only go to Report.
 */
using System.CommandLine;
using System.Diagnostics;
using Vantor.Desktop;

namespace Vantor.Playtest;

/// <summary>
/// Times a late-game battle with six skills and five partners, and the first opening of every window over it. The figures
/// are for reading; none of them fails.
/// </summary>
internal static class BenchCommand
{
    /// <summary>
    /// Game seconds played before measuring, so that the start of a battle stays out of the
    /// figures.
    /// </summary>
    private const int WarmUpSeconds = 120;
    private const int Hour = 3600;
    /// <summary>
    /// The unit of the drawn stretches: the bare scene is timed for 600 steps, the battle for three
    /// times as many.
    /// </summary>
    private const int FramesDrawn = 600;

    /// <summary>Farming never stops for a boss or a catch, and with a blunted attack the field is seldom empty.</summary>
    private static Save Farming => field ??= Saves.LateGame.With(FightMgr.ENDLESS_MODE_KEY, 1).With(FightMgr.FAIL_TIMES_KEY, 2)
        .After(_ => PlayerMgr.Instance.playerInfo.dataDic[BasePlayerDataType.ATK].Lv /= 8);

    public static Command Create()
    {
        var quick = new Option<bool>("--quick") { Description = "Leaves out the eight game hours that heap_growth needs." };
        var soak = new Option<double?>("--soak")
        {
            Description = "Only clicks at random in the player's build, in its window, for so many minutes, and prints its "
                + "resident and anonymous memory at the end over that at a sixth of the way, at one hour over that at ten "
                + "minutes, and at the end over that at one hour.",
            HelpName = "MINUTES",
        };
        var seed = new Option<int>("--seed") { Description = "The clicks of --soak.", DefaultValueFactory = _ => 1 };

        // What the bench gives each process that times the openings of one game.
        var opening = new Option<string?>("--opening") { Hidden = true };
        // Needed whenever --opening is given: the save's folder, which the new process copies
        // before it plays.
        var saved = new Option<string?>("--saved") { Hidden = true };
        var closedAt = new Option<DateTimeOffset>("--closed-at") { Hidden = true };
        var command = new Command("bench", "Measures speed and memory.") { quick, soak, seed, opening, saved, closedAt };
        // The first match wins, so --soak goes before --opening, and even --soak 0 takes the first
        // arm. The --opening arm sets up no screen, since its process is started from within the
        // last arm's.
        command.SetAction(parsed => (parsed.GetValue(soak), parsed.GetValue(opening)) switch
        {
            ({ } minutes, _) => VirtualScreen.Run(
                () => Report.Run(() => WindowSoak.Run(minutes, parsed.GetValue(seed))), evenWithDisplay: true),
            (_, { } name) => Report.Run(
                () => Openings.TimeAlone(name, parsed.GetRequiredValue(saved)!, parsed.GetValue(closedAt))),
            _ => VirtualScreen.Run(() => Report.Run(() => Run(parsed.GetValue(quick)))),
        });
        return command;
    }

    private static void Run(bool quick)
    {
        // Declared outside the block because the ratios below still need it once the window is
        // disposed.
        double battleFrame;
        using (var window = new GameWindow(hidden: true))
        {
            // First, while the windows' code has not run yet.
            var inOneProcess = Openings.InOneProcess(window);
            battleFrame = MeasureFrames(window);
            Openings.Print("", inOneProcess);
            Report.Figure("open_over_frame", inOneProcess.WorstOpening / battleFrame);
        }

        Report.Figure("commit_over_frame", WorstCommitWithCopies().TotalMilliseconds / battleFrame);

        // The player's figure, over the same battle frame.
        var oneGameAProcess = Openings.OneGameAProcess();
        Openings.Print("player_", oneGameAProcess);
        Report.Figure("player_open_over_frame", oneGameAProcess.WorstOpening / battleFrame);

        MeasureExecutable();
        MeasureSimulation(quick);
    }

    private static double SecondsOf(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>A fight that is paused or covered would give figures that mean nothing.</summary>
    private static void RequireOpenFight(TestGame game)
    {
        var coins = CurrencyMgr.Instance.GetValue(CurrencyType.Coin);
        // Coins must rise above the amount at the call, which shows that enemies still fall. This
        // plays the game on, so it stays outside the timed stretches.
        game.RunUntil(
            () => CurrencyMgr.Instance.GetValue(CurrencyType.Coin) > coins && !game.IsOpen<GameOverWindow>(), seconds: 120);
    }

    /// <summary>The median frame of the battle, in milliseconds.</summary>
    private static double MeasureFrames(GameWindow window)
    {
        double bare;
        using (var host = new HeadlessHost(new RuntimeOptions { Data = new MemoryDataFolder() }, Saves.FirstDay))
        {
            Scene.Create("canvas").Add<Canvas>().Node.AddChild(Kit.Backdrop("map", Kit.SpriteAt("Map/1001")!));
            // Subscribed before the 60 untimed steps, so that the first drawing is done before the
            // timing starts.
            host.Stepped += () => window.Show(host.Runtime);
            host.Step(FramesDrawn / 10);
            bare = SecondsOf(() => host.Step(FramesDrawn));
        }

        using var game = TestGame.Start(Farming);
        game.Run(WarmUpSeconds);
        RequireOpenFight(game);
        var (drawCalls, frame) = (0, Stopwatch.StartNew());
        List<double> frames = new(3 * FramesDrawn);
        // The clock restarts at the end of each handler, so a frame covers the next step and its
        // drawing.
        game.Stepped += () =>
        {
            window.Show(game.Runtime);
            drawCalls = Math.Max(drawCalls, window.DrawCalls);
            frames.Add(frame.Elapsed.TotalMilliseconds);
            frame.Restart();
        };
        game.Step(2 * FramesDrawn);
        // Drops the 1200 settling frames but keeps the list's capacity, so that 1800 more fit
        // without an allocation that the count below would include.
        frames.Clear();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // A third of 1800 steps, to match the 600 of the bare scene: 18 s gives 6, so frame_ms is
        // 10, and a bare 1.5 s gives a frame_ratio of 4.
        var battle = SecondsOf(() => game.Step(3 * FramesDrawn)) / 3;
        Report.Figure("alloc_per_frame", (GC.GetAllocatedBytesForCurrentThread() - allocated) / (3.0 * FramesDrawn));
        Report.Figure("frame_ms", 1000 * battle / FramesDrawn);
        Report.Figure("frame_ratio", battle / bare);
        Report.Figure("draw_calls", drawCalls);
        RequireOpenFight(game);
        frames.Sort();
        // A few long frames, such as those with a collection, hardly move the median. An even
        // count gives the upper of the two middle frames.
        return frames[frames.Count / 2];
    }

    /// <summary>The slowest commit of the game's thread in minutes of farming on a disk, with the copies made meanwhile.</summary>
    private static TimeSpan WorstCommitWithCopies()
    {
        var directory = Directory.CreateTempSubdirectory("vantor-bench-").FullName;
        try
        {
            Farming.WriteTo(directory);
            using var data = DiskDataFolder.Open(directory);
            var watched = new WatchedFolder(data);
            using (var game = TestGame.Start(new RuntimeOptions { Data = watched }, Farming.ClosedAt))
            {
                game.Run(WarmUpSeconds);
                // Forgets the commits of the start and the warm-up; Max below throws if none
                // follow.
                watched.Commits.Clear();
                game.Run(5 * Prefs.SecondsBetweenBackUps);
                RequireOpenFight(game);
            }

            return watched.Commits.Max(commit => commit.Took);
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    private static void MeasureExecutable()
    {
        // Brought up to today and signed, or the sign-in window would hold the fight still.
        using var game = new RealGame((Farming with { ClosedAt = DateTimeOffset.UtcNow }).After(_ =>
            SignMgr.Instance.TrySign(SignMgr.Instance.SignDay + 1)));
        Report.Figure("start_s", game.Start().TotalSeconds);
        Thread.Sleep(TimeSpan.FromSeconds(20));
        // Process keeps the values it has read, so without this the memory could be an old
        // reading.
        game.Process.Refresh();
        Report.Figure("memory_mb", game.Process.WorkingSet64 / (1024.0 * 1024));
    }

    private static void MeasureSimulation(bool quick)
    {
        using var game = TestGame.Start(Farming);
        game.Run(WarmUpSeconds);
        RequireOpenFight(game);
        // Game seconds per real second, with nothing drawn: an hour played in 12 s gives 300.
        Report.Figure("sim_speed", Hour / SecondsOf(() => game.Run(Hour)));
        if (!quick)
        {
            // Collected first, so that only live objects count. The later heap is divided by this
            // one, and 1.2 would mean a fifth more after seven further hours.
            var afterOneHour = GC.GetTotalMemory(forceFullCollection: true);
            game.Run(7 * Hour);
            Report.Figure("heap_growth", (double)GC.GetTotalMemory(forceFullCollection: true) / afterOneHour);
        }

        RequireOpenFight(game);
    }
}
