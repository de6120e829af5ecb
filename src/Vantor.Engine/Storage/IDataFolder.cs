namespace Vantor.Engine;

/// <summary>Where a player's data outlives the game. Every failure is reported as an <see cref="IOException"/>.</summary>
public interface IDataFolder
{
    /// <summary>The folder's path, which file and folder names are relative to, or a name for one that is not on disk.</summary>
    string Directory { get; }

    /// <summary>
    /// What was done about a damaged or missing save, or one older than its copy, as the folder was opened, for the first
    /// caller only; null for any other, or when nothing had to be done.
    /// </summary>
    SaveRepair? TakeRepair();

    /// <summary>Every stored preference; a value is a <see cref="long"/>, a <see cref="double"/> or a string.</summary>
    Dictionary<string, object> LoadPreferences();

    /// <summary>
    /// Stores all the changes or none of them; a null value deletes its key. It throws a <see cref="DamagedSaveException"/>
    /// once a copy has found the save damaged, where the save's path no longer leads to the file that the game has open,
    /// and where the disk failed under a commit. What it stores outlives a killed game. A durable
    /// commit has reached the disk itself when it returns, so that it outlives a power cut too, with every commit before
    /// it; one that is not durable may be lost to a power cut until a durable one follows.
    /// </summary>
    void CommitPreferences(Dictionary<string, object?> changes, bool durable = false);

    /// <summary>
    /// Moves what has been committed into the save itself, so that the save alone holds it, and starts a copy of it, marked
    /// with the time given, that takes the place of a save found damaged, missing or older than the copy at a later
    /// opening. The copy may end after the call returns; the next call waits for it.
    /// </summary>
    void BackUpPreferences(DateTimeOffset now);

    /// <summary>
    /// Waits for the copy under way, if there is one, and throws if the last copy failed: a
    /// <see cref="DamagedSaveException"/> where it found the save damaged.
    /// </summary>
    void AwaitBackUp();

    /// <summary>
    /// Writes the values given, which are all that the save should hold, as a new save in the place of one found damaged,
    /// or of one that the save's path no longer leads to, keeps aside whatever file stands there, and starts a copy of the
    /// new one. It answers the name under which that file is kept, or null where none stood there. Until it succeeds,
    /// every commit and copy fails with a <see cref="DamagedSaveException"/>.
    /// </summary>
    string? RebuildPreferences(IReadOnlyDictionary<string, object> values, DateTimeOffset now);

    /// <summary>
    /// What the opening found wrong with a copy that it could not use beside a sound save, for the first caller only; null
    /// for any other, or when the copy was sound or missing.
    /// </summary>
    string? TakeCopyTrouble();

    string? ReadText(string fileName);

    /// <summary>
    /// Replaces a file, so that after a killed game a reader finds the old text or the new, never a mixture. A power cut
    /// may lose the new text, and on some systems the old one as well.
    /// </summary>
    void WriteText(string fileName, string text);

    /// <summary>Deletes a file; one that is not there is no failure.</summary>
    void DeleteText(string fileName);

    void CreateFolder(string name);

    /// <summary>Deletes every file and folder but the preferences, their copy and what a repair set aside.</summary>
    void DeleteFiles();
}
