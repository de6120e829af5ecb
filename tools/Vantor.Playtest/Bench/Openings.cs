using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Vantor.Desktop;

namespace Vantor.Playtest;

/// <summary>The longest frame of a window's first opening, and what it was spent on, in milliseconds.</summary>
/// <param name="Game">The step, with the tap: the game's own code.</param>
/// <param name="Drawing">The scene walk, the painting that the frame waits for and the GPU's work.</param>
/// <param name="Collecting">Garbage collection pauses within the frame, in either part.</param>
/// <param name="Compiling">Code compiled on the game's thread within the frame, in either part.</param>
/// <param name="Shot">The photograph on the way to which the window opened.</param>
internal sealed record OpeningFrame(
    double Total, double Game, double Drawing, double Collecting, double Compiling, string Shot)
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public string Line(string window) =>
        string.Create(Invariant, $"{window} {Total:0.00} {Game:0.00} {Drawing:0.00} {Collecting:0.00} {Compiling:0.00} {Shot}");

    public static (string Window, OpeningFrame Frame)? Parse(string line)
    {
        if (line.Split(' ') is not [var window, .. var words, var shot] || words.Length != 5)
        {
            return null;
        }

        var figures = words.Select(word => double.Parse(word, Invariant)).ToArray();
        return (window, new OpeningFrame(figures[0], figures[1], figures[2], figures[3], figures[4], shot));
    }
}

/// <summary>
/// Each window's longest frame of its first opening, and its frame with the most game code, which the drawing of a busy
/// machine cannot hide.
/// </summary>
internal sealed class WorstFrames
{
    /// <summary>
    /// The loading screen stands while a game starts, as after a restart: its frames are the start's, which the loading
    /// screen is there to cover, so they are timed apart from the openings.
    /// </summary>
    private const string LoadingScreen = nameof(LoadingWindow);

    public Dictionary<string, OpeningFrame> Longest { get; } = [];
    public Dictionary<string, OpeningFrame> MostGame { get; } = [];

    /// <summary>The longest frame of each window's first opening, but the loading screen's.</summary>
    public IEnumerable<KeyValuePair<string, OpeningFrame>> Openings => Longest.Where(entry => entry.Key != LoadingScreen);

    /// <summary>The frame with the most game code of each window's first opening, but the loading screen's.</summary>
    public IEnumerable<KeyValuePair<string, OpeningFrame>> MostGameOpenings =>
        MostGame.Where(entry => entry.Key != LoadingScreen);

    /// <summary>The longest of all first openings, in milliseconds.</summary>
    public double WorstOpening => Openings.Max(entry => entry.Value.Total);

    /// <summary>The longest frame of the loading screen, if it stood.</summary>
    public OpeningFrame? Loading => Longest.GetValueOrDefault(LoadingScreen);

    public IEnumerable<(string Window, OpeningFrame Frame)> All =>
        Longest.Concat(MostGame).Select(entry => (entry.Key, entry.Value));

    public void Add(string window, OpeningFrame frame)
    {
        if (!Longest.TryGetValue(window, out var longest) || frame.Total > longest.Total)
        {
            Longest[window] = frame;
        }

        if (!MostGame.TryGetValue(window, out var most) || frame.Game > most.Game)
        {
            MostGame[window] = frame;
        }
    }
}

/// <summary>
/// Times the first opening of every window that a photograph of <c>playtest shots</c> leads to, over the battle: in this
/// process, one game after another, and in a process of its own for each game, as a player meets them.
/// </summary>
internal static class Openings
{
    /// <summary>An opening counts this long, since lists fill and art is painted in the frames after the first.</summary>
    private const int FramesOfAnOpening = 20;

    private const string Marker = "opening ";

    private static IEnumerable<Shot> Shots => Shot.FindAll().Where(shot => shot.StartsInBattle);

    /// <summary>Every game in this process, so that each window's code is cold only at its first opening in any game.</summary>
    public static WorstFrames InOneProcess(GameWindow window)
    {
        WorstFrames worst = new();
        foreach (var shot in Shots)
        {
            using var game = shot.Start();
            Time(window, game, shot, worst);
        }

        return worst;
    }

    /// <summary>
    /// Each game in a new process of this driver, started from its save on disk, so that every window's code is cold and the
    /// heap holds one game, as when a player starts the game and opens a window.
    /// </summary>
    public static WorstFrames OneGameAProcess()
    {
        WorstFrames worst = new();
        Dictionary<string, (string Folder, DateTimeOffset ClosedAt)> saves = [];
        try
        {
            foreach (var shot in Shots)
            {
                if (!saves.TryGetValue(shot.From, out var saved))
                {
                    saved = saves[shot.From] = (Directory.CreateTempSubdirectory("vantor-").FullName, shot.Save.ClosedAt);
                    shot.Save.WriteTo(saved.Folder);
                }

                foreach (var (window, frame) in RunAlone(shot, saved.Folder, saved.ClosedAt))
                {
                    worst.Add(window, frame);
                }
            }
        }
        finally
        {
            foreach (var (folder, _) in saves.Values)
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        return worst;
    }

    /// <summary>The one game of a process that <see cref="OneGameAProcess"/> starts: prints its openings and ends.</summary>
    public static void TimeAlone(string name, string saved, DateTimeOffset closedAt)
    {
        var shot = Shot.FindAll().Single(shot => shot.Name == name);
        var folder = Directory.CreateTempSubdirectory("vantor-").FullName;
        try
        {
            foreach (var file in Directory.GetFiles(saved).Where(file => Path.GetFileName(file) != "lock"))
            {
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
            }

            using var window = new GameWindow(hidden: true);
            using var data = DiskDataFolder.Open(folder);
            WorstFrames worst = new();
            using (var game = shot.IsInMemory ? shot.Start() : shot.Start(data, closedAt))
            {
                Time(window, game, shot, worst);
            }

            foreach (var (opened, frame) in worst.All)
            {
                Console.WriteLine(Marker + frame.Line(opened));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Prints the slowest openings, and the openings with the most game code, with what their frames were spent on.</summary>
    public static void Print(string prefix, WorstFrames worst)
    {
        Report.Figure(prefix + "worst_open_ms", worst.WorstOpening);
        if (worst.Loading is { } loading)
        {
            Report.Figure(prefix + "loading_frame_ms", loading.Total);
            Split(loading);
        }

        foreach (var (name, frame) in worst.Openings.OrderByDescending(entry => entry.Value.Total).Take(5))
        {
            Report.Figure($"{prefix}open_ms_{name}", frame.Total);
            Split(frame);
        }

        foreach (var (name, frame) in worst.MostGameOpenings.OrderByDescending(entry => entry.Value.Game).Take(5))
        {
            Report.Figure($"{prefix}open_game_ms_{name}", frame.Game);
            Split(frame);
        }

        static void Split(OpeningFrame frame) => Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"  game {frame.Game:0.0}, drawing {frame.Drawing:0.0}; of both: collecting {frame.Collecting:0.0}, "
                + $"compiling {frame.Compiling:0.0}; on the way to {frame.Shot}"));
    }

    private static List<(string Window, OpeningFrame Frame)> RunAlone(Shot shot, string folder, DateTimeOffset closedAt)
    {
        string[] arguments =
        [
            Environment.GetCommandLineArgs()[0], "bench", "--opening", shot.Name, "--saved", folder,
            "--closed-at", closedAt.ToString("o", CultureInfo.InvariantCulture),
        ];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        var lines = process.StandardOutput.ReadToEnd().Split('\n');
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new PlaytestException($"The opening of {shot.Name} in a process of its own failed.");
        }

        return lines.Where(line => line.StartsWith(Marker, StringComparison.Ordinal))
            .Select(line => OpeningFrame.Parse(line[Marker.Length..].Trim()))
            .OfType<(string, OpeningFrame)>()
            .ToList();
    }

    /// <summary>Stages the shot, drawing every frame of each first opening, and keeps each window's worst frames.</summary>
    private static void Time(GameWindow window, TestGame game, Shot shot, WorstFrames worst)
    {
        window.Photograph(game.Runtime).Dispose();
        HashSet<string> seen = [.. WindowMgr.Instance.openList];
        var (opening, framesLeft) = ("", 0);
        var mark = Mark.Now();
        game.Stepped += () =>
        {
            if (WindowMgr.Instance.openList.FirstOrDefault(name => !seen.Contains(name)) is { } opened)
            {
                seen.Add(opened);
                (opening, framesLeft) = (opened, FramesOfAnOpening);
            }

            if (framesLeft-- > 0)
            {
                var stepped = Mark.Now();
                window.Show(game.Runtime);
                var shown = Mark.Now();
                worst.Add(opening, new OpeningFrame(
                    Since(mark.Time, shown.Time),
                    Since(mark.Time, stepped.Time),
                    Since(stepped.Time, shown.Time),
                    (shown.Collecting - mark.Collecting).TotalMilliseconds,
                    (shown.Compiling - mark.Compiling).TotalMilliseconds,
                    shot.Name));
            }

            mark = Mark.Now();
        };
        shot.Stage(game);
    }

    private static double Since(long start, long end) => Stopwatch.GetElapsedTime(start, end).TotalMilliseconds;

    private readonly record struct Mark(long Time, TimeSpan Collecting, TimeSpan Compiling)
    {
        public static Mark Now() =>
            new(Stopwatch.GetTimestamp(), GC.GetTotalPauseDuration(), JitInfo.GetCompilationTime(currentThread: true));
    }
}
