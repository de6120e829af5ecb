namespace Vantor.Engine;

/// <summary>The save on disk no longer reads as it should, though the game still holds every value of it.</summary>
public sealed class DamagedSaveException(string message) : IOException(message);
