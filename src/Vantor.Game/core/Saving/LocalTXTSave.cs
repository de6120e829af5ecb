namespace Vantor;

/// <summary>Whole text files in the game's data folder. Callbacks run before the call returns.</summary>
public static class LocalTXTSave
{
    private const string Extension = ".txt";

    /// <summary>Replaces a file atomically, and runs <paramref name="action"/> if that worked.</summary>
    public static void SaveTxt(string fileName, string text, Action? action = null)
    {
        if (DataFiles.Write(fileName + Extension, text))
        {
            action?.Invoke();
        }
    }

    /// <summary>Hands a file's text to <paramref name="action"/>; the empty text when there is no such file.</summary>
    public static void LoadTxt(string fileName, Action<string> action)
    {
        var text = DataFiles.Read(fileName + Extension);
        if (text is null)
        {
            Log.Warning("Data file not found.");
        }

        action(text ?? "");
    }
}
