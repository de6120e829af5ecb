/*
 * Runs the player through simulated days and reports the pace through a Diary. Run builds the
 * starting save, starts one TestGame on it, and before each visit restarts the game with the time
 * the player was away. A new Player is made for every visit, because a restart ends the use of the
 * old one. With a folder, the save and the number of days played are written back at the end, so
 * that a later run continues from there.
 */
using System.CommandLine;

namespace Vantor.Playtest.Play;

/// <summary>The "play" verb: days of four visits by a <see cref="Player"/>, who quits the game in between.</summary>
internal static class PlayCommand
{
    /// <summary>
    /// A visit of 15 minutes comes to about 27,000 frames at this step.
    /// </summary>
    private const float FrameTime = 1 / 30f;
    /// <summary>
    /// Kept among the save's own preferences, so the count travels with the folder.
    /// </summary>
    private const string DaysPlayedKey = "Playtest_DaysPlayed";

    private static readonly TimeSpan VisitLength = TimeSpan.FromMinutes(15);
    /// <summary>
    /// Hours after the start of each day. Visits of 15 minutes leave gaps of 3 h 45 min, and 11 h
    /// 45 min overnight.
    /// </summary>
    private static readonly int[] HoursOfVisits = [0, 4, 8, 12];

    public static Command Create()
    {
        var days = new Option<int>("--days") { Description = "How many days to play.", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
        var folder = new Option<string>("--data-dir") { Description = "Keeps the save here, and goes on from one found here." };
        var levels = new Option<bool>("--levels") { Description = "Also prints when each level was reached." };
        var level = new Option<int?>("--level")
        {
            Description = "Starts a new game at this level of the campaign, with the guide done and everything owned; "
                + "with --days 0 and --data-dir it only makes that save, for ./run --data-dir to show.",
        };
        var command = new Command("play", "Plays without paying, and prints the pace.") { days, seed, folder, levels, level };
        command.SetAction(parsed => Report.Run(() => Run(
            parsed.GetValue(days), parsed.GetValue(seed), parsed.GetValue(folder), parsed.GetValue(levels), parsed.GetValue(level))));
        return command;
    }

    private static void Run(int days, int seed, string? folder, bool everyLevel, int? level)
    {
        // A level takes precedence: with a folder given too, the save there is not loaded, only
        // written to at the end.
        var data = level is { } first ? Saves.AtLevel(first).Data.Copy()
            : folder is null ? new MemoryDataFolder()
            : Load(folder);
        // A missing entry, or one that is not a long, counts as 0 days.
        var played = (int)(data.Preferences.GetValueOrDefault(DaysPlayedKey) as long? ?? 0);
        using var game = TestGame.Start(new Save(data, Saves.FirstDay.AddDays(played)), seed);
        game.FrameTime = FrameTime;
        // Play time of earlier runs: 2 days of 4 visits make 120 minutes.
        var diary = new Diary(game, played * HoursOfVisits.Length * VisitLength, everyLevel);
        for (var day = played; day < played + days; day++)
        {
            foreach (var hour in HoursOfVisits)
            {
                // Only a positive gap is an absence. The first visit finds the clock already at
                // its hour, and one that is overdue starts at once, both without a restart.
                if (Saves.FirstDay.AddDays(day).AddHours(hour) - game.WallClock.Now is { Ticks: > 0 } absence)
                {
                    game.Restart(absence);
                }

                new Player(game).Play(VisitLength);
            }

            diary.CloseDay(day + 1);
        }

        diary.Close();
        if (folder is not null)
        {
            game.Quit().With(DaysPlayedKey, played + days).WriteTo(folder);
        }
    }

    private static MemoryDataFolder Load(string directory)
    {
        using var folder = DiskDataFolder.Open(directory);
        // The save is copied into memory, so playing does not touch the folder before the final
        // write.
        var data = new MemoryDataFolder();
        data.CommitPreferences(folder.LoadPreferences().ToDictionary(entry => entry.Key, object? (entry) => entry.Value));
        foreach (var file in Directory.EnumerateFiles(directory, "*.txt"))
        {
            data.WriteText(Path.GetFileName(file), File.ReadAllText(file));
        }

        return data;
    }
}
