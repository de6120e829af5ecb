namespace Vantor.Playtest;

/// <summary>
/// Marks a static method that takes a <see cref="TestGame"/> and brings it to a screen worth a picture. Every window has
/// one under its class name, and each tab or state one more, such as "ShopWindow_Package".
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>The name of the property of <see cref="Saves"/> to start from.</summary>
    public string From { get; init; } = nameof(Saves.MidGame);

    /// <summary>Seconds to play on before the picture is taken.</summary>
    public float Settle { get; init; } = 1;

    /// <summary>False hands the game over before its first frame.</summary>
    public bool UntilBattle { get; init; } = true;

    /// <summary>
    /// True keeps the game's data folder in memory even where the others are started from a folder on disk, as the bench
    /// does, for a screen that the folder's failing leads to.
    /// </summary>
    public bool InMemory { get; init; }
}
