using System.Diagnostics;
using System.Globalization;

namespace Vantor.Playtest;

/// <summary>
/// Clicks at random in the player's build, in its real window, for a long while, and follows its resident memory, which
/// levels off unless something leaks.
/// </summary>
internal static class WindowSoak
{
    /// <summary>The memory after the whole run is held against the memory after this share of it: ten minutes of an hour.</summary>
    private const int EarlyShare = 6;

    private static readonly TimeSpan Sample = TimeSpan.FromMinutes(1);

    /// <summary>Clicks for so many minutes and prints the resident memory at the end over that at a sixth of the way.</summary>
    public static void Run(double minutes, int seed)
    {
        // Brought up to today and signed, so that the game opens on the battle as a returning player's does.
        var save = (Saves.MidGame with { ClosedAt = DateTimeOffset.UtcNow }).After(_ =>
            SignMgr.Instance.TrySign(SignMgr.Instance.SignDay + 1));
        using var manager =
            Process.Start(new ProcessStartInfo("openbox") { RedirectStandardOutput = true, RedirectStandardError = true })!;
        using var game = new RealGame(save, Starter.Player);
        game.Start();
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        var user = new DesktopUser(game.Process.Id);
        var random = new Random(seed);
        var (whole, early) = (TimeSpan.FromMinutes(minutes), TimeSpan.FromMinutes(minutes / EarlyShare));
        var (clock, nextSample, taps) = (Stopwatch.StartNew(), TimeSpan.Zero, 0);
        (double Resident, double Anonymous)? earlyMemory = null;
        while (clock.Elapsed < whole)
        {
            // Quick taps, and now and then a pause long enough for a window to open, a fight to end or a reward to come.
            var point = new Vector2(random.Next(Screen.ReferenceWidth), random.Next(Screen.ReferenceHeight));
            user.Click(point, seconds: random.Next(8) == 0 ? 3 * random.NextDouble() : 0.1 + (0.5 * random.NextDouble()));
            taps++;
            WindowCommand.Require(!game.Process.HasExited, $"the game ended after {taps} taps:\n{game.LogText}");
            if (clock.Elapsed >= nextSample)
            {
                var (resident, anonymous) = Measure(game);
                Console.Error.WriteLine(
                    $"{clock.Elapsed.TotalMinutes:0.0} min, {taps} taps: {resident:0.0} MB resident, {anonymous:0.0} MB anonymous");
                nextSample += Sample;
            }

            if (earlyMemory == null && clock.Elapsed >= early)
            {
                earlyMemory = Measure(game);
                Report.Figure("soak_early_mb", earlyMemory.Value.Resident);
                Report.Figure("soak_early_anonymous_mb", earlyMemory.Value.Anonymous);
            }
        }

        var last = Measure(game);
        Report.Figure("soak_taps", taps);
        Report.Figure("soak_last_mb", last.Resident);
        Report.Figure("soak_last_anonymous_mb", last.Anonymous);
        Report.Figure("soak_memory_ratio", last.Resident / earlyMemory!.Value.Resident);
        Report.Figure("soak_anonymous_ratio", last.Anonymous / earlyMemory.Value.Anonymous);
        user.Close();
        game.AwaitEnd(cleanly: true);
    }

    /// <summary>
    /// The resident memory, and the part of it that no file backs: the heaps. The rest, the code of the game and of its
    /// libraries, the system may drop and read again whenever memory is short, so only the heaps show a leak for sure.
    /// </summary>
    private static (double Resident, double Anonymous) Measure(RealGame game)
    {
        game.Process.Refresh();
        var anonymous = File.ReadLines($"/proc/{game.Process.Id}/status")
            .Select(line => line.Split(':', 2))
            .Where(pair => pair[0] == "RssAnon")
            .Select(pair => double.Parse(pair[1].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024)
            .FirstOrDefault();
        return (game.Process.WorkingSet64 / (1024.0 * 1024), anonymous);
    }
}
