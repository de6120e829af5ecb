/*
 * Builds the "monkey" verb and runs it. Each seed is one trial, which plays the four saves in
 * turn, each in a game of its own. One tally gathers the figures of all the seeds and is printed
 * once, before the trials give the exit code.
 */
using System.CommandLine;

namespace Vantor.Playtest;

/// <summary>The "monkey" verb: lets a <see cref="Monkey"/> loose on a new, a penniless, a mid-game and a late save in turn.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var taps = new Option<int>("--taps") { Description = "Gestures for each seed.", DefaultValueFactory = _ => 3000 };
        var seed = new Option<int>("--seed") { Description = "The same seed repeats a run.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to run, counting up.", DefaultValueFactory = _ => 1 };
        var command = new Command("monkey", "Plays at random, and fails if the game breaks or sticks.") { taps, seed, seeds };
        command.SetAction(parsed => Run(parsed.GetValue(taps), Enumerable.Range(parsed.GetValue(seed), parsed.GetValue(seeds))));
        return command;
    }

    private static int Run(int taps, IEnumerable<int> seeds)
    {
        Save[] saves = [Saves.Empty, Saves.AfterTutorial, Saves.MidGame, Saves.LateGame];
        var tally = new Tally();
        var trials = new Trials();
        foreach (var seed in seeds)
        {
            trials.Try($"monkey --taps {taps} --seed {seed}", () =>
            {
                // The game and the monkey both draw their seeds from this generator, save after
                // save, so one more draw or another order of saves changes what a seed plays.
                var random = new Random(seed);
                foreach (var save in saves)
                {
                    using var game = TestGame.Start(save, random.Next());
                    // The division drops the remainder: 3000 taps give 750 to each save, and 3
                    // give none. An exception here ends the seed's trial without its later saves.
                    new Monkey(game, random.Next(), tally).Play(taps / saves.Length);
                }
            });
        }

        tally.Print();
        return trials.Finish();
    }
}
