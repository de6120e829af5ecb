using System.Diagnostics;

namespace Vantor.Playtest;

/// <summary>How the game's executable is started: the program, what comes before the game's own arguments, and how the
/// executable spells a folder of this machine.</summary>
internal sealed record Starter(string Program, string[] Before, Func<string, string> Folder)
{
    /// <summary>The build beside this driver, on this machine's .NET.</summary>
    public static Starter Native { get; } =
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Vantor.dll")], folder => folder);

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
