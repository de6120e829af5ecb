using System.CommandLine;

namespace Vantor.Content;

/// <summary>The verbs with which the build turns the sources of art and sound into what the game loads.</summary>
internal static class BakeCommand
{
    public static Command Create() => new("bake", "Bakes art or sound; the build does this by itself.")
    {
        Verb("art", "Bakes every SVG drawing into the art pack.", ArtBaker.Bake),
        Verb("sound", "Synthesises every score into a wave file.", SoundBaker.Bake),
        Verb("icons", "Paints one drawing as the icons of the Windows and macOS executables.", IconBaker.Bake),
    };

    private static Command Verb(string name, string description, Action<string, string> bake)
    {
        var source = new Argument<string>("source");
        var output = new Argument<string>("output");
        var command = new Command(name, description) { source, output };
        command.SetAction(parsed =>
        {
            try
            {
                Directory.CreateDirectory(parsed.GetRequiredValue(output));
                bake(parsed.GetRequiredValue(source), parsed.GetRequiredValue(output));
                return 0;
            }
            catch (InvalidDataException mistake)
            {
                Console.Error.WriteLine($"error: {mistake.Message}");
                return 1;
            }
        });
        return command;
    }
}
