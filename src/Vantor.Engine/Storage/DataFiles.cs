namespace Vantor.Engine;

/// <summary>Whole text files in the player's data folder. A failure is logged and play goes on.</summary>
public static class DataFiles
{
    /// <summary>The file's text, or null when it is missing or cannot be read.</summary>
    public static string? Read(string fileName)
    {
        try
        {
            return Runtime.Current.Options.Data.ReadText(fileName);
        }
        catch (IOException exception)
        {
            Log.Error($"{fileName} could not be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>Replaces the file atomically, and answers whether that worked.</summary>
    public static bool Write(string fileName, string text)
    {
        try
        {
            Runtime.Current.Options.Data.WriteText(fileName, text);
            return true;
        }
        catch (IOException exception)
        {
            Log.Error($"{fileName} could not be written: {exception.Message}");
            return false;
        }
    }
}
