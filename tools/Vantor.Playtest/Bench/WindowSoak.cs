using System.Diagnostics;
using System.Globalization;

namespace Vantor.Playtest;

/// <summary>
/// Clicks at random in the player's build, in its real window, for a long while, and follows its resident memory, which
/// levels off unless something leaks. What the game leaves, and all that a crash of it leaves, is kept.
/// </summary>
internal static class WindowSoak
{
    /// <summary>The memory after the whole run is held against the memory after this share of it: ten minutes of an hour.</summary>
    private const int EarlyShare = 6;

    private static readonly TimeSpan Sample = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan TenMinutes = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    /// <summary>
    /// Clicks for so many minutes and prints the memory at the end over that at a sixth of the way; in a run of an hour or
    /// more, that at one hour over that at ten minutes too, and in a longer one that at the end over that at one hour.
    /// </summary>
    public static void Run(double minutes, int seed)
    {
        // Brought up to today and signed, so that the game opens on the battle as a returning player's does.
        var save = (Saves.MidGame with { ClosedAt = DateTimeOffset.UtcNow }).After(_ =>
            SignMgr.Instance.TrySign(SignMgr.Instance.SignDay + 1));
        using var manager =
            Process.Start(new ProcessStartInfo("openbox") { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var evidence = CrashEvidence.Make();
        Console.Error.WriteLine(evidence.Where());
        using var game = new RealGame(save, evidence.Player(), kept: evidence.Folder);
        game.Start();
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        var user = new DesktopUser(game.Process.Id);
        var random = new Random(seed);
        var whole = TimeSpan.FromMinutes(minutes);
        var (clock, nextSample, taps) = (Stopwatch.StartNew(), TimeSpan.Zero, 0);
        var (peak, early, tenMinutes, hour) = (default(Memory), default(Memory?), default(Memory?), default(Memory?));
        while (clock.Elapsed < whole)
        {
            // Quick taps, and now and then a pause long enough for a window to open, a fight to end or a reward to come.
            var point = new Vector2(random.Next(Screen.ReferenceWidth), random.Next(Screen.ReferenceHeight));
            try
            {
                user.Click(point, seconds: random.Next(8) == 0 ? 3 * random.NextDouble() : 0.1 + (0.5 * random.NextDouble()));
            }
            catch (PlaytestException) when (game.Process.WaitForExit(TimeSpan.FromSeconds(10)))
            {
                // The window went with its game, which may take a while to end as its core is written: told below.
            }

            taps++;
            if (game.Process.HasExited)
            {
                throw new PlaytestException(
                    $"The game ended after {taps} taps, with code {game.Process.ExitCode}:\n{game.LogText}\n{evidence.Where()}");
            }

            if (clock.Elapsed >= nextSample)
            {
                var now = Measure(game);
                peak = new(Math.Max(peak.Resident, now.Resident), Math.Max(peak.Anonymous, now.Anonymous));
                Console.Error.WriteLine($"{clock.Elapsed.TotalMinutes:0.0} min, {taps} taps: {now}");
                nextSample += Sample;
            }

            early ??= MeasuredAfter(whole / EarlyShare);
            tenMinutes ??= MeasuredAfter(TenMinutes);
            hour ??= MeasuredAfter(Hour);
        }

        var last = Measure(game);
        Report.Figure("soak_early_mb", early!.Value.Resident);
        Report.Figure("soak_early_anonymous_mb", early.Value.Anonymous);
        Report.Figure("soak_taps", taps);
        Report.Figure("soak_last_mb", last.Resident);
        Report.Figure("soak_last_anonymous_mb", last.Anonymous);
        Report.Figure("soak_peak_mb", peak.Resident);
        Report.Figure("soak_peak_anonymous_mb", peak.Anonymous);
        Ratios("soak_memory_ratio", "soak_anonymous_ratio", last, early.Value);
        if (hour is { } atHour)
        {
            Ratios("soak_hour_over_10min", "soak_anonymous_hour_over_10min", atHour, tenMinutes!.Value);
            if (whole > Hour)
            {
                Ratios("soak_end_over_hour", "soak_anonymous_end_over_hour", last, atHour);
            }
        }

        user.Close();
        game.AwaitEnd(cleanly: true);
        Console.Error.WriteLine($"The game's log and {CrashEvidence.Output} are kept in {evidence.Folder}.");

        Memory? MeasuredAfter(TimeSpan time) => clock.Elapsed >= time ? Measure(game) : null;
    }

    private static void Ratios(string resident, string anonymous, Memory later, Memory earlier)
    {
        Report.Figure(resident, later.Resident / earlier.Resident);
        Report.Figure(anonymous, later.Anonymous / earlier.Anonymous);
    }

    /// <summary>
    /// The resident memory, and the part of it that no file backs: the heaps. The rest, the code of the game and of its
    /// libraries, the system may drop and read again whenever memory is short, so only the heaps show a leak for sure. Both
    /// are counted page by page: the figures in the process's status are kept per processor and summed only now and then,
    /// so on a machine with many of them they lag by tens of megabytes.
    /// </summary>
    private static Memory Measure(RealGame game)
    {
        var fields = File.ReadLines($"/proc/{game.Process.Id}/smaps_rollup")
            .Select(line => line.Split(':', 2))
            .Where(pair => pair.Length == 2 && pair[0] is "Rss" or "Anonymous")
            .ToDictionary(
                pair => pair[0],
                pair => double.Parse(pair[1].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024);
        return new(fields["Rss"], fields["Anonymous"]);
    }

    /// <summary>Memory in megabytes.</summary>
    private readonly record struct Memory(double Resident, double Anonymous)
    {
        public override string ToString() =>
            string.Create(CultureInfo.InvariantCulture, $"{Resident:0.0} MB resident, {Anonymous:0.0} MB anonymous");
    }
}
