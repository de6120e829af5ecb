namespace Vantor.Desktop;

/// <summary>What the player's build compiles on a worker while its loading screen stands.</summary>
public static class Warming
{
    /// <summary>
    /// Starts compiling, once a process, what the build's ahead-of-time compilation could not hold of the code that every
    /// opening runs, the engine's and the window's, and of the game's screens: its windows, with the views that fill them.
    /// The rest of the game is left out, as what it would compile ahead would take more memory than its openings save.
    /// </summary>
    public static Task<int> Start() => ColdCode.WarmUp(() =>
    [
        .. ColdCode.TypesOf(typeof(GameWindow).Assembly),
        .. ColdCode.TypesOf(typeof(Runtime).Assembly),
        .. ColdCode.TypesOf(typeof(GameScene).Assembly).Where(IsOfAScreen),
    ]);

    /// <summary>A window, a view (as the game names them), or a type nested in one, such as a closure of its code.</summary>
    private static bool IsOfAScreen(Type type) =>
        typeof(BaseWindow).IsAssignableFrom(type) || type.Name.EndsWith("View", StringComparison.Ordinal)
        || (type.DeclaringType is { } outer && IsOfAScreen(outer));
}
