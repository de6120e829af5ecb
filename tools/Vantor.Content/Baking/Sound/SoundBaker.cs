/*
 * Bakes every score of a folder into a wave file of the same name. All scores are read before the
 * first is rendered, so a mistake in any of them stops the bake before a file is written.
 */
namespace Vantor.Content;

/// <summary>Writes each score as a mono 16-bit wave file.</summary>
internal static class SoundBaker
{
    private const short BytesPerSample = 2;

    public static void Bake(string source, string output)
    {
        var scores = Directory.GetFiles(source, "*.score")
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), Score.Read);
        // Rendering can run in parallel because each score has its own buffers, noise and output
        // file.
        Parallel.ForEach(scores, score => Write(Path.Combine(output, score.Key + ".wav"), Synthesiser.Render(score.Value)));
    }

    private static void Write(string file, float[] samples)
    {
        const int HeaderAfterSize = 36;
        const int FormatSize = 16;
        const short Uncompressed = 1;
        const short Channels = 1;

        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        writer.Write(HeaderAfterSize + (samples.Length * BytesPerSample));
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        // The constant's type picks the overload and so the field's width: a short writes 2 bytes,
        // an int 4.
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(Synthesiser.SampleRate);
        writer.Write(Synthesiser.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(samples.Length * BytesPerSample);
        // This relies on samples within -1 to 1, which holds while the score's Peak is at most 1.
        Array.ForEach(samples, sample => writer.Write((short)(sample * short.MaxValue)));
    }
}
