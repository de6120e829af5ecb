namespace Vantor.Playtest.Play;

/// <summary>Something that a player does whenever it is due. It starts from the bare battle and may end anywhere.</summary>
internal sealed record Errand(string Name, Func<bool> IsDue, Action Run)
{
    /// <summary>The seconds of play for which the player leaves it alone after doing it.</summary>
    public float Rest { get; init; }
}
