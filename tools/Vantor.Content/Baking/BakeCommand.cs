using System.CommandLine;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>The verbs with which the build turns the sources of art and sound into what the game loads.</summary>
internal static class BakeCommand
{
    public static Command Create() => new("bake", "Bakes art or sound; the build does this by itself.")
    {
        Verb("art", "Bakes every SVG drawing into the art pack.", ArtBaker.Bake),
        Verb("sound", "Synthesises every score into a wave file.", SoundBaker.Bake),
        Verb("icons", "Paints one drawing as the icons of the Windows and macOS executables.", IconBaker.Bake),
        Verb("list", "Lists the shipped content's files with their sizes and hashes, which a start checks.", List),
    };

    /// <summary>Lists the files that a file of lines names, each as where it is, a tab and its path in the game's folder,
    /// which is under "content/".</summary>
    private static void List(string files, string output) => ContentList.Write(
        Path.Combine(output, ContentList.FileName),
        File.ReadLines(files)
            .Select(line => line.Split('\t'))
            .Select(file => (Path.GetRelativePath("content", file[1]), file[0])));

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
