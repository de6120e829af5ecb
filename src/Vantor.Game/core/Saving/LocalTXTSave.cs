namespace Vantor;

/// <summary>Whole text files in the game's data folder. Callbacks run before the call returns.</summary>
public static class LocalTXTSave
{
    public static void SaveTxt(string fileName, string text, Action? action = null) => SaveTxt(null, fileName, text, action);

    public static void SaveTxt(string? path, string fileName, string text, Action? action = null)
    {
        DataFiles.Write(GetPath(path, fileName), text);
        action?.Invoke();
    }

    public static void LoadTxt(string fileName, Action<string> action) => LoadTxt(null, fileName, action);

    public static void LoadTxt(string? path, string fileName, Action<string> action)
    {
        var text = DataFiles.Read(GetPath(path, fileName));
        if (text is null)
        {
            Log.Warning("Data file not found.");
        }

        action(text ?? "");
    }

    /// <summary>The file's path inside the data folder.</summary>
    public static string GetPath(string? path, string fileName) =>
        string.IsNullOrEmpty(path) ? $"{fileName}.txt" : $"{path}/{fileName}.txt";
}
