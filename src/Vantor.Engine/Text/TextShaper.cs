/*
 * Parses the tagged text, cuts it into runs and has HarfBuzz shape each one, appending the glyphs
 * in run order to the caller's list. A run goes on while style and face stay the same. The shaping
 * buffer is static and refilled for each run, so two shapers must not work at the same time.
 */
using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>Turns tagged text into glyphs, run by run of one face and style.</summary>
internal sealed class TextShaper
{
    private static readonly HarfBuzzSharp.Buffer Buffer = new();

    private readonly RichText text = new();

    public void Shape(string tagged, string language, List<ShapedGlyph> into)
    {
        into.Clear();
        text.Parse(tagged);
        // A view of the list's own storage, valid only while nothing is added to the list.
        var characters = CollectionsMarshal.AsSpan(text.Characters);
        for (int start = 0, end; start < characters.Length; start = end)
        {
            var face = FaceAt(characters, start, language);
            end = start + 1;
            // An attached character stays in the run whatever its style or face, so that it is
            // shaped together with what it belongs to.
            while (end < characters.Length && (LineBreaks.IsAttached(characters[end])
                || (text.Details[end].Style == text.Details[start].Style && FaceAt(characters, end, language) == face)))
            {
                end++;
            }

            ShapeRun(characters, start, end, face, language, into);
        }
    }

    private static Face FaceAt(ReadOnlySpan<char> characters, int index, string language)
    {
        // Decoding from here on reads a surrogate pair as one code point. Blanks look up the face
        // of a space.
        System.Text.Rune.DecodeFromUtf16(characters[index..], out var rune, out _);
        return Fonts.For(LineBreaks.IsBlank(characters[index]) ? ' ' : rune.Value, language);
    }

    private void ShapeRun(
        ReadOnlySpan<char> characters, int start, int end, Face face, string language, List<ShapedGlyph> into)
    {
        Buffer.ClearContents();
        Buffer.AddUtf16(characters[start..end]);
        Buffer.GuessSegmentProperties();
        face.Shape(Buffer);
        var glyphs = Buffer.GetGlyphInfoSpan();
        var places = Buffer.GetGlyphPositionSpan();
        for (var i = 0; i < glyphs.Length; i++)
        {
            // Clusters count from the start of the run: cluster 2 in a run that starts at 5 is
            // character 7.
            var at = start + (int)glyphs[i].Cluster;
            // Only a cluster's first glyph may carry a break, or a line could end inside the
            // cluster.
            var startsCluster = i == 0 || glyphs[i].Cluster != glyphs[i - 1].Cluster;
            into.Add(new ShapedGlyph(
                face,
                (ushort)glyphs[i].Codepoint,
                characters[at] is '\n' or LineBreaks.ZeroWidthSpace ? 0 : places[i].XAdvance / face.UnitsPerEm,
                new Vector2(places[i].XOffset, places[i].YOffset) / face.UnitsPerEm,
                text.Details[at].Style,
                characters[at],
                text.Details[at].Index,
                startsCluster && at > 0 ? LineBreaks.Between(characters, at, language) : LineBreak.Never));
        }
    }
}
