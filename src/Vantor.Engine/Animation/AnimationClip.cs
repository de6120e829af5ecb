namespace Vantor.Engine;

/// <summary>A named set of tracks, with events at set times.</summary>
public sealed class AnimationClip(string name, float length, params Track[] tracks) : Asset(name)
{
    public float Length { get; } = length;
    public Track[] Tracks { get; } = tracks;
    public bool Loops { get; init; }

    /// <summary>The trigger that plays the clip once, or the flag that plays and holds it.</summary>
    public string? Cue { get; init; }

    /// <summary>Stays on the last pose at the end instead of going back to the animator's first clip.</summary>
    public bool Holds { get; init; }

    public (float Time, string Name)[] Events { get; init; } = [];
}
