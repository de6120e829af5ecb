namespace Vantor.Content;

/// <summary>An instrument. Times are in seconds; content/sound/README.md explains each setting.</summary>
internal sealed record Voice
{
    public Wave Wave { get; init; }
    public float Gain { get; init; } = 1;
    public float Attack { get; init; } = 0.004f;
    public float Decay { get; init; } = 0.2f;
    public float Sustain { get; init; }
    public float Release { get; init; } = 0.05f;
    public float Slide { get; init; }
    public float Vibrato { get; init; }
    public float Low { get; init; }
    public float High { get; init; } = 12000;
    public float Echo { get; init; }

    /// <summary>The loudness at a time into a note that is held for <paramref name="held"/> seconds.</summary>
    public float Envelope(float time, float held) =>
        MathF.Min(time / Attack, 1) * float.Lerp(Sustain, 1, MathF.Exp(-time / Decay))
            * Math.Clamp(1 - ((time - held) / Release), 0, 1);
}
