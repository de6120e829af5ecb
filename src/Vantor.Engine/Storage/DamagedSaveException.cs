namespace Vantor.Engine;

/// <summary>
/// The save on disk is not to be written on any more, though the game still holds every value of it: it no longer reads
/// as it should, its path leads to another file, or the disk failed under it.
/// </summary>
public sealed class DamagedSaveException(string message) : IOException(message);
