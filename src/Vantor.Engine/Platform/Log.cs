namespace Vantor.Engine;

/// <summary>The game's log; the host decides where it goes.</summary>
public static class Log
{
    /// <summary>Switches the whole log off and on.</summary>
    public static bool IsEnabled
    {
        get => Runtime.Current.IsLogging;
        set => Runtime.Current.IsLogging = value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        if (Runtime.CurrentOrNull is { IsLogging: true } runtime)
        {
            runtime.Options.Log?.Invoke(level, message);
        }
    }
}
