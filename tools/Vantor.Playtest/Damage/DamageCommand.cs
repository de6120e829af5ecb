using System.CommandLine;

namespace Vantor.Playtest;

/// <summary>
/// The "damage" verb: spoils one key of a save at a time, in every way, and sees that the game still fights and loses
/// nothing else with it. A moment is also put a day and a year ahead, as a clock that ran ahead stamps it.
/// </summary>
internal static class DamageCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only keys that contain this.", DefaultValueFactory = _ => "" };
        var quick = new Option<bool>("--quick") { Description = "Only one of the keys that differ in nothing but a number." };
        var taps = new Option<int>("--taps") { Description = "Gestures of a monkey after each start." };
        var command = new Command("damage", "Starts the game from damaged saves.") { only, quick, taps };
        command.SetAction(parsed => Run(parsed.GetValue(only)!, parsed.GetValue(quick), parsed.GetValue(taps)));
        return command;
    }

    private static int Run(string only, bool quick, int taps)
    {
        var saves = new DamagedSaves();
        var keys = (quick ? saves.OneKeyOfEachFamily : saves.Keys).Where(key => key.Contains(only)).ToList();
        var trials = new Trials();
        foreach (var key in keys)
        {
            // Each key meets another monkey, and the same one when it is tried alone.
            var seed = key.Sum(letter => letter);
            foreach (var harm in saves.HarmsOf(key).Concat(saves.AheadOf(key)))
            {
                trials.Try($"{key} = {harm ?? "removed"}", () => saves.ProveOne(key, harm, taps, seed));
            }
        }

        Report.Figure("keys", keys.Count);
        Report.Figure("longest_pause_ms", saves.LongestPause.TotalMilliseconds);
        return trials.Finish();
    }
}
