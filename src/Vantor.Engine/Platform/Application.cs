namespace Vantor.Engine;

/// <summary>Facts about the installed game and its user.</summary>
public static class Application
{
    public static string Version => Runtime.Current.Options.Version;

    /// <summary>The folder of the files that were shipped with the game.</summary>
    public static string ContentDirectory => Runtime.Current.Options.ContentDirectory;

    /// <summary>The user's language as a culture name, such as "de-DE".</summary>
    public static string SystemLanguage => Runtime.Current.Options.SystemLanguage;
}
