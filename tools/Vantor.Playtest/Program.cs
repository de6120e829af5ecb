using System.CommandLine;
using Vantor.Playtest.Checks;
using Vantor.Playtest.Play;

namespace Vantor.Playtest;

/// <summary>The driver's command line: each verb checks the real game in one way.</summary>
internal static class Program
{
    private static int Main(string[] args) => Verbs().Parse(args).Invoke();

    internal static RootCommand Verbs() => new("Plays, photographs and times Vantor.")
    {
        CheckCommand.Create(),
        PlayCommand.Create(),
        ShotsCommand.Create(),
        WindowCommand.Create(),
        WineCommand.Create(),
        BenchCommand.Create(),
        MonkeyCommand.Create(),
        DamageCommand.Create(),
    };
}
