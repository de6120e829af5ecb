namespace Vantor.Content;

/// <summary>The tone colours that a voice can have.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Flute,
    Pluck,
    Bell,
    Noise,
}
