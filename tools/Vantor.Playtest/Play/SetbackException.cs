namespace Vantor.Playtest.Play;

/// <summary>An errand could not go on, most often because a window came up unasked. The player tries it again.</summary>
internal sealed class SetbackException(string message) : Exception(message);
