using System.Diagnostics;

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
        double? earlyMegabytes = null;
        while (clock.Elapsed < whole)
        {
            // Quick taps, and now and then a pause long enough for a window to open, a fight to end or a reward to come.
            var point = new Vector2(random.Next(Screen.ReferenceWidth), random.Next(Screen.ReferenceHeight));
            user.Click(point, seconds: random.Next(8) == 0 ? 3 * random.NextDouble() : 0.1 + (0.5 * random.NextDouble()));
            taps++;
            WindowCommand.Require(!game.Process.HasExited, $"the game ended after {taps} taps:\n{game.LogText}");
            if (clock.Elapsed >= nextSample)
            {
                Console.Error.WriteLine($"{clock.Elapsed.TotalMinutes:0.0} min, {taps} taps: {Resident(game):0.0} MB resident");
                nextSample += Sample;
            }

            if (earlyMegabytes == null && clock.Elapsed >= early)
            {
                earlyMegabytes = Resident(game);
                Report.Figure("soak_early_mb", earlyMegabytes.Value);
            }
        }

        var last = Resident(game);
        Report.Figure("soak_taps", taps);
        Report.Figure("soak_last_mb", last);
        Report.Figure("soak_memory_ratio", last / earlyMegabytes!.Value);
        user.Close();
        game.AwaitEnd(cleanly: true);
    }

    private static double Resident(RealGame game)
    {
        game.Process.Refresh();
        return game.Process.WorkingSet64 / (1024.0 * 1024);
    }
}
