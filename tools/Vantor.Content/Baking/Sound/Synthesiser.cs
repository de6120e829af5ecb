/*
 * Render mixes every note of a score, with its echoes, into one buffer and then scales the whole
 * to the score's peak. Each note is synthesised alone: an oscillator follows the bent pitch,
 * filters trim its top and bottom, and the voice's envelope shapes the loudness.
 */
namespace Vantor.Content;

/// <summary>
/// Renders a score to samples. In a loop, what rings past the end is heard at the start, so the seam is silent.
/// </summary>
internal static class Synthesiser
{
    public const int SampleRate = 44100;

    private const float VibratoRate = 5.5f;
    private const double EchoBeats = 0.75;
    private const double LongestEchoDelay = 0.4;
    private const int Echoes = 3;

    public static float[] Render(Score score)
    {
        var echoDelay = (int)(Math.Min(EchoBeats * score.SecondsPerBeat, score.Loops ? LongestEchoDelay : 0.09) * SampleRate);
        // A one-shot clip gets room for the longest release and the last echo, plus a sample for
        // what the casts round down, so nothing wraps. A loop must keep its exact length.
        var tail = score.Loops ? 0 : (int)(score.Notes.Max(note => note.Voice.Release) * SampleRate) + (Echoes * echoDelay) + 1;
        var mix = new float[(int)(score.Seconds * SampleRate) + tail];
        foreach (var note in score.Notes)
        {
            var samples = Render(note);
            for (var echo = 0; echo <= (note.Voice.Echo > 0 ? Echoes : 0); echo++)
            {
                // An echo setting of 0.5 gives gains of 1, 0.5, 0.25 and 0.125. The first pass is
                // the note itself, at full gain even where the setting is 0.
                var (start, gain) = ((int)(note.Start * SampleRate) + (echo * echoDelay), MathF.Pow(note.Voice.Echo, echo));
                for (var i = 0; i < samples.Length; i++)
                {
                    mix[(start + i) % mix.Length] += samples[i] * gain;
                }
            }
        }

        // Voice gains therefore only balance the voices against each other.
        var scale = score.Peak / mix.Max(MathF.Abs);
        return [.. mix.Select(sample => sample * scale)];
    }

    private static float[] Render(Note note)
    {
        var voice = note.Voice;
        var samples = new float[(int)((note.Held + voice.Release) * SampleRate)];
        // The seed comes from the start time, so baking again gives the same noise.
        var noise = new Random((int)(note.Start * 1000));
        var (highCut, lowCut) = (Smoothing(voice.High), Smoothing(voice.Low));
        var (phase, smooth, smoother, rumble) = (0.0, 0f, 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / SampleRate;
            // The slide, in semitones, is complete when the hold ends and stays so through the
            // release; vibrato fades in over the first quarter second.
            var bend = (voice.Slide * MathF.Min(time / note.Held, 1))
                + (voice.Vibrato * MathF.Min(time * 4, 1) * MathF.Sin(MathF.Tau * VibratoRate * time));
            var step = note.Pitch * MathF.Pow(2, bend / 12) / SampleRate;
            // Adding up steps, rather than multiplying pitch by time, keeps the wave unbroken
            // while the pitch bends.
            phase += step;
            smooth += highCut * (Oscillate(voice.Wave, phase, step, time, noise) - smooth);
            smoother += highCut * (smooth - smoother);
            // Follows what lies below the low cut, to be subtracted in the next line. A cut of 0
            // Hz gives a factor of 0, so nothing is removed.
            rumble += lowCut * (smoother - rumble);
            samples[i] = (smoother - rumble) * voice.Envelope(time, note.Held) * voice.Gain;
        }

        return samples;
    }

    private static float Smoothing(float hertz) => 1 - MathF.Exp(-MathF.Tau * hertz / SampleRate);

    /// <summary>
    /// The square is two saws half a cycle apart, whose slopes cancel to leave -1 and 1.
    /// </summary>
    private static float Oscillate(Wave wave, double phase, float step, float time, Random noise) => wave switch
    {
        Wave.Sine => Partial(phase, 1),
        Wave.Triangle => (float)(4 * Math.Abs(((phase + 0.75) % 1) - 0.5)) - 1,
        Wave.Square => Saw(phase, step) - Saw(phase + 0.5, step),
        Wave.Saw => Saw(phase, step),
        Wave.Flute => Partial(phase, 1) + (0.3f * Partial(phase, 2)) + (0.14f * Partial(phase, 3)) + (0.04f * Partial(phase, 4)),
        Wave.Pluck => Partial(phase, 1) + (0.6f * Partial(phase, 2) * MathF.Exp(-6 * time))
            + (0.4f * Partial(phase, 3) * MathF.Exp(-12 * time)) + (0.25f * Partial(phase, 5) * MathF.Exp(-25 * time)),
        Wave.Bell => Partial(phase, 1) + (0.35f * Partial(phase, 2) * MathF.Exp(-5 * time))
            + (0.25f * Partial(phase, 4.1) * MathF.Exp(-14 * time)),
        _ => (noise.NextSingle() * 2) - 1,
    };

    /// <summary>
    /// The phase must come in unwrapped: with a multiple such as 4.1, wrapping it at 1 would make
    /// the sine jump.
    /// </summary>
    private static float Partial(double phase, double multiple) => (float)Math.Sin(Math.Tau * phase * multiple);

    /// <summary>A sawtooth whose jump is rounded over two samples, which keeps high notes from aliasing.</summary>
    private static float Saw(double phase, float step)
    {
        var t = (float)(phase % 1);
        // Both sides of the jump meet at 0: at t = 0 the result is -1 + 1, and close to t = 1 it
        // is 1 - 1.
        var rounding = t < step ? -MathF.Pow(1 - (t / step), 2) : t > 1 - step ? MathF.Pow(1 - ((1 - t) / step), 2) : 0;
        return (2 * t) - 1 - rounding;
    }
}
