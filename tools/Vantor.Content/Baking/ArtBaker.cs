using System.Globalization;
using System.Numerics;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>Turns SVG drawings into drawing commands, so that the game needs no SVG reader and starts quickly.</summary>
public static class ArtBaker
{
    public static void Bake(string source, string output)
    {
        ArtPack.Write(Path.Combine(output, ArtPack.FileName), [.. BakeAll(source)]);
    }

    /// <summary>Bakes the drawings under <paramref name="source"/> into an art pack that has been baked before.</summary>
    public static void BakeInto(string pack, string source)
    {
        var added = BakeAll(source).ToList();
        var kept = ArtPack.Read(pack).Where(art => !added.Exists(drawing => drawing.Path == art.Path));
        ArtPack.Write(pack, [.. kept.Concat(added).OrderBy(art => art.Path, StringComparer.Ordinal)]);
    }

    private static IEnumerable<PackedArt> BakeAll(string source) =>
        Directory.GetFiles(source, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(file => BakeFile(source, file));

    private static PackedArt BakeFile(string source, string file)
    {
        try
        {
            var svg = XElement.Load(file);
            var box = Numbers(svg, "viewBox", 4) ?? throw new FormatException("The drawing has no viewBox.");
            var pivot = Numbers(svg, "data-pivot", 2) ?? [0.5f, 0.5f];
            var border = Numbers(svg, "data-border", 4) ?? new float[4];
            svg.SetAttributeValue("width", box[2]);
            svg.SetAttributeValue("height", box[3]);
            return new PackedArt(
                Path.ChangeExtension(Path.GetRelativePath(source, file), null).Replace('\\', '/'),
                new Vector2(box[2], box[3]),
                new Vector2(pivot[0], pivot[1]),
                new Edges(border[0], border[1], border[2], border[3]),
                Record(svg));
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw new InvalidDataException($"{file}: {exception.Message}");
        }
    }

    private static byte[] Record(XElement svg)
    {
        using var reader = new SKSvg();
        var picture = reader.FromSvg(svg.ToString()) ?? throw new FormatException("The drawing is empty.");
        using SKData commands = picture.Serialize();
        return commands.ToArray();
    }

    private static float[]? Numbers(XElement svg, string attribute, int count)
    {
        var numbers = svg.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
        return numbers == null || numbers.Length == count
            ? numbers
            : throw new FormatException($"{attribute} needs {count} numbers.");
    }
}
