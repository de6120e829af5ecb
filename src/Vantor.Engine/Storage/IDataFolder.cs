namespace Vantor.Engine;

/// <summary>Where a player's data outlives the game. Failures are reported as <see cref="IOException"/>.</summary>
public interface IDataFolder
{
    /// <summary>The folder's path, which file and folder names are relative to.</summary>
    string Directory { get; }

    /// <summary>Every stored preference; a value is a <see cref="long"/>, a <see cref="double"/> or a string.</summary>
    Dictionary<string, object> LoadPreferences();

    /// <summary>
    /// Stores all the changes or none of them; a null value deletes its key. A durable commit has reached the disk itself
    /// when it returns, and so outlives a power cut as well as a killed game.
    /// </summary>
    void CommitPreferences(Dictionary<string, object?> changes, bool durable = false);

    string? ReadText(string fileName);

    /// <summary>Replaces a file so that a reader finds the old text or the new, never a mixture.</summary>
    void WriteText(string fileName, string text);

    void CreateFolder(string name);

    /// <summary>Deletes every file and folder except the preference store.</summary>
    void DeleteFiles();
}
