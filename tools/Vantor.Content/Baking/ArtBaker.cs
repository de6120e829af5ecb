using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>Turns SVG drawings into drawing commands, so that the game needs no SVG reader and starts quickly.</summary>
public static partial class ArtBaker
{
    /// <summary>
    /// Bakes every drawing under <paramref name="source"/> into the pack, and those that do not read into the list of
    /// mistakes beside it; the build goes on without them, with a warning for each.
    /// </summary>
    public static void Bake(string source, string output)
    {
        var (drawings, mistakes) = BakeAll(source);
        ArtPack.Write(Path.Combine(output, ArtPack.FileName), drawings);
        ArtMistakes.Write(output, mistakes);
        foreach (var mistake in mistakes)
        {
            // The form in which MSBuild shows a warning, once, with its file and line.
            Console.WriteLine($"{Path.Combine(source, mistake.Path)}.svg({mistake.Line}): warning ART1: {mistake.Problem}");
        }
    }

    /// <summary>Bakes the drawings under <paramref name="source"/> into an art pack that has been baked before.</summary>
    public static void BakeInto(string pack, string source)
    {
        var (added, mistakes) = BakeAll(source);
        var folder = Path.GetDirectoryName(pack)!;
        var baked = added.Select(art => art.Path).Concat(mistakes.Select(mistake => mistake.Path)).ToHashSet();
        var kept = ArtPack.Read(pack).Where(art => !baked.Contains(art.Path));
        ArtPack.Write(pack, [.. kept.Concat(added).OrderBy(art => art.Path, StringComparer.Ordinal)]);
        ArtMistakes.Write(folder, [.. ArtMistakes.Read(folder).Where(mistake => !baked.Contains(mistake.Path)), .. mistakes]);
    }

    private static (List<PackedArt> Drawings, List<ArtMistake> Mistakes) BakeAll(string source)
    {
        List<PackedArt> drawings = [];
        List<ArtMistake> mistakes = [];
        foreach (var file in Directory.GetFiles(source, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var path = Path.ChangeExtension(Path.GetRelativePath(source, file), null).Replace('\\', '/');
            XElement svg;
            try
            {
                svg = XElement.Load(file, LoadOptions.SetLineInfo);
            }
            catch (XmlException broken)
            {
                mistakes.Add(new(path, broken.LineNumber, Position().Replace(broken.Message, "")));
                continue;
            }

            try
            {
                drawings.Add(BakeFile(path, svg));
            }
            catch (FormatException wrong)
            {
                mistakes.Add(new(path, ((IXmlLineInfo)svg).LineNumber, wrong.Message));
            }
        }

        return (drawings, mistakes);
    }

    private static PackedArt BakeFile(string path, XElement svg)
    {
        var box = Numbers(svg, "viewBox", 4) ?? throw new FormatException("The drawing has no viewBox.");
        var pivot = Numbers(svg, "data-pivot", 2) ?? [0.5f, 0.5f];
        var border = Numbers(svg, "data-border", 4) ?? new float[4];
        svg.SetAttributeValue("width", box[2]);
        svg.SetAttributeValue("height", box[3]);
        return new PackedArt(
            path,
            new Vector2(box[2], box[3]),
            new Vector2(pivot[0], pivot[1]),
            new Edges(border[0], border[1], border[2], border[3]),
            Record(svg));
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

    [GeneratedRegex(@"\s*Line \d+, position \d+\.$")]
    private static partial Regex Position();
}
