namespace Vantor.Content;

/// <summary>One note: when it starts and how long it is held, in seconds, and its pitch in hertz.</summary>
internal readonly record struct Note(Voice Voice, double Start, float Held, float Pitch);
