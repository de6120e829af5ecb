using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vantor.Playtest;

/// <summary>How the game's executable is started: the program, what comes before the game's own arguments, and how the
/// executable spells a folder of this machine.</summary>
internal sealed record Starter(string Program, string[] Before, Func<string, string> Folder)
{
    /// <summary>The build beside this driver, on this machine's .NET.</summary>
    public static Starter Native { get; } =
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Vantor.dll")], folder => folder);

    /// <summary>
    /// The build that a player gets for this machine, self-contained and compiled ahead of time, as <c>./run playtest
    /// bench</c> publishes it; seen from this driver's own folder.
    /// </summary>
    public static Starter Player
    {
        get
        {
            var program = Path.GetFullPath(Path.Combine(
                AppContext.BaseDirectory, $"../../Vantor.Desktop/release_{RuntimeInformation.RuntimeIdentifier}/Vantor"));
            return File.Exists(program)
                ? new(program, [], folder => folder)
                : throw new PlaytestException($"There is no player's build at {program}.");
        }
    }

    public Dictionary<string, string> Environment { get; init; } = [];

    public ProcessStartInfo Command(params string[] arguments)
    {
        var start = new ProcessStartInfo(Program, [.. Before, .. arguments]);
        foreach (var (name, value) in Environment)
        {
            start.Environment[name] = value;
        }

        return start;
    }
}
