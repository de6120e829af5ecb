/*
 * Holds both ends of one binary layout, a count and then for each drawing its path, eight floats
 * and its commands behind their length; no field is labelled, so Write and Read must change
 * together.
 */
namespace Vantor.Engine;

/// <summary>The file into which the build bakes all art, as drawing commands that stay sharp at any size.</summary>
public static class ArtPack
{
    public const string FileName = "art.pack";

    public static void Write(string file, IReadOnlyCollection<PackedArt> drawings)
    {
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write(drawings.Count);
        foreach (var (path, size, pivot, border, commands) in drawings)
        {
            writer.Write(path);
            float[] numbers = [size.X, size.Y, pivot.X, pivot.Y, border.Left, border.Top, border.Right, border.Bottom];
            Array.ForEach(numbers, writer.Write);
            writer.Write(commands.Length);
            writer.Write(commands);
        }
    }

    public static List<PackedArt> Read(string file)
    {
        using var reader = new BinaryReader(File.OpenRead(file));
        // The reads follow Write's order because arguments are evaluated from left to right, and
        // the spread runs the query to its end before the reader is disposed.
        return [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => new PackedArt(
            reader.ReadString(),
            new Vector2(Number(), Number()),
            new Vector2(Number(), Number()),
            new Edges(Number(), Number(), Number(), Number()),
            reader.ReadBytes(reader.ReadInt32())))];

        float Number() => reader.ReadSingle();
    }
}
