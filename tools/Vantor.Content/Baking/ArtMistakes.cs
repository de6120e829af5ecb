namespace Vantor.Content;

/// <summary>A drawing that does not read, by its path under the art folder, the line of the mistake and what is wrong.</summary>
public sealed record ArtMistake(string Path, int Line, string Problem);

/// <summary>
/// The drawings that the baker could not read and left out of the pack, kept in a file beside it, so that the content check
/// names them with the other mistakes rather than the build failing on the first.
/// </summary>
public static class ArtMistakes
{
    public const string FileName = "art.mistakes";

    public static void Write(string folder, IEnumerable<ArtMistake> mistakes) => File.WriteAllLines(
        System.IO.Path.Combine(folder, FileName),
        mistakes.Select(mistake => $"{mistake.Path}\t{mistake.Line}\t{mistake.Problem.ReplaceLineEndings(" ")}"));

    /// <summary>The mistakes beside the pack in a folder; none when the file is missing.</summary>
    public static List<ArtMistake> Read(string folder)
    {
        var file = System.IO.Path.Combine(folder, FileName);
        return File.Exists(file)
            ? [.. File.ReadLines(file).Select(line => line.Split('\t', 3)).Where(cells => cells.Length == 3)
                .Select(cells => new ArtMistake(cells[0], int.Parse(cells[1]), cells[2]))]
            : [];
    }
}
