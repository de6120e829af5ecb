namespace Vantor;

/// <summary>Whole text files in the game's data folder, or in a folder of it. Callbacks run before the call returns.</summary>
public static class LocalTXTSave
{
    /// <summary>Where a file lies. Its folder is made if it is missing.</summary>
    public static string GetPath(string? path, string fileName) => $"{DataFiles.Directory}/{Locate(path, fileName)}";

    public static void SaveTxt(string fileName, string text, Action? action = null) => SaveTxt(null, fileName, text, action);

    /// <summary>Replaces a file atomically, and runs <paramref name="action"/> if that worked.</summary>
    public static void SaveTxt(string? path, string fileName, string text, Action? action)
    {
        if (DataFiles.Write(Locate(path, fileName), text))
        {
            action?.Invoke();
        }
    }

    public static void LoadTxt(string fileName, Action<string> action) => LoadTxt(null, fileName, action);

    /// <summary>Hands a file's text to <paramref name="action"/>; the empty text when there is no such file.</summary>
    public static void LoadTxt(string? path, string fileName, Action<string> action)
    {
        var text = DataFiles.Read(Locate(path, fileName));
        if (text is null)
        {
            Log.Warning("Data file not found.");
        }

        action(text ?? "");
    }

    /// <summary>Deletes a file, if there is one.</summary>
    public static void DeleteTxt(string fileName) => DataFiles.Delete(Locate(null, fileName));

    public static void CheckFolder(string path) => DataFiles.CreateFolder(path);

    /// <summary>Deletes every file and folder except the preference store.</summary>
    public static void DeleteData()
    {
        if (DataFiles.DeleteAll())
        {
            Log.Info("All files and folders in persistent data path have been deleted.");
        }
    }

    private static string Locate(string? path, string fileName)
    {
        if (string.IsNullOrEmpty(path))
        {
            return $"{fileName}.txt";
        }

        CheckFolder(path);
        return $"{path}/{fileName}.txt";
    }
}
