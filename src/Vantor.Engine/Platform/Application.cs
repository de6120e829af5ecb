namespace Vantor.Engine;

/// <summary>Facts about the installed game and its user.</summary>
public static class Application
{
    public static string Version => Runtime.Current.Options.Version;

    /// <summary>The user's language as a culture name, such as "de-DE".</summary>
    public static string SystemLanguage => Runtime.Current.Options.SystemLanguage;
}
