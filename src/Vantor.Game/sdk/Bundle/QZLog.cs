/*
 * Filters messages by a level kept per game, then passes them to the engine's log with the
 * bundle's prefix. The engine's own IsEnabled switch is separate from that level.
 */
namespace Qorzen.Bundles.Internal;

/// <summary>The bundle's logger. Until it is initialised it writes errors only.</summary>
public static class QZLog
{
    private const string TAG = "SDKBundle";

    private static QZLogLevel Level => PerGame<State>.Value.Level;

    /// <summary>
    /// Turns the engine's log on as well, even if DisableLogs was called before.
    /// </summary>
    public static void Initialize(QZLogLevel level)
    {
        PerGame<State>.Value.Level = level;
        EnableLogs();
    }

    public static void EnableLogs() => Vantor.Engine.Log.IsEnabled = true;

    public static void DisableLogs() => Vantor.Engine.Log.IsEnabled = false;

    public static bool IsLogsEnabled() => Vantor.Engine.Log.IsEnabled;

    public static void Log(string tag, string message)
    {
        if (Level >= QZLogLevel.DEBUG)
        {
            Vantor.Engine.Log.Info(Format(tag, message));
        }
    }

    public static void LogW(string tag, string message)
    {
        if (Level >= QZLogLevel.WARNING)
        {
            Vantor.Engine.Log.Warning(Format(tag, message));
        }
    }

    /// <summary>
    /// Checks no level, because errors belong to each of them.
    /// </summary>
    public static void LogE(string tag, string message) => Vantor.Engine.Log.Error(Format(tag, message));

    private static string Format(string tag, string message) => $" {TAG}/{tag}: {message}";

    private sealed class State
    {
        /// <summary>
        /// Starts as ERROR, the enum's zero value, which holds back Log and LogW until Initialize
        /// runs.
        /// </summary>
        public QZLogLevel Level { get; set; }
    }
}
