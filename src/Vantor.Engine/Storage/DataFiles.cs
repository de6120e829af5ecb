namespace Vantor.Engine;

/// <summary>Whole text files in the player's data folder. A failure is logged and play goes on.</summary>
public static class DataFiles
{
    public static string Directory => Folder.Directory;

    private static IDataFolder Folder => Runtime.Current.Options.Data;

    /// <summary>The file's text, or null when it is missing or cannot be read.</summary>
    public static string? Read(string fileName)
    {
        string? text = null;
        Try(() => text = Folder.ReadText(fileName), $"{fileName} could not be read");
        return text;
    }

    /// <summary>Replaces the file atomically, and answers whether that worked.</summary>
    public static bool Write(string fileName, string text) =>
        Try(() => Folder.WriteText(fileName, text), $"{fileName} could not be written");

    /// <summary>Deletes the file, if there is one, and answers whether it is gone.</summary>
    public static bool Delete(string fileName) => Try(() => Folder.DeleteText(fileName), $"{fileName} could not be deleted");

    public static bool CreateFolder(string name) => Try(() => Folder.CreateFolder(name), $"{name} could not be made");

    /// <summary>Deletes every file and folder except the preference store.</summary>
    public static bool DeleteAll() => Try(Folder.DeleteFiles, "The data files could not be deleted");

    private static bool Try(Action work, string failure)
    {
        try
        {
            work();
            return true;
        }
        catch (IOException exception)
        {
            Log.Error($"{failure}: {exception.Message}");
            return false;
        }
    }
}
