namespace Vantor.Desktop;

/// <summary>What the player's build compiles on a worker while its loading screen stands and in the first seconds after.</summary>
public static class Warming
{
    /// <summary>
    /// Starts compiling the code of the game, the engine and the window that the build's ahead-of-time compilation could not
    /// hold, once a process, so that first openings find it compiled.
    /// </summary>
    public static Task<int> Start() =>
        ColdCode.WarmUp(typeof(GameWindow).Assembly, typeof(Runtime).Assembly, typeof(GameScene).Assembly);
}
