namespace Vantor.Playtest;

/// <summary>The game did something that it must not, or a player could not do what the driver tried.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
