namespace Vantor.Services;

/// <summary>
/// The running game's providers, none of which sends anything off the machine or moves money.
/// Tests reach them here to script their answers.
/// </summary>
public sealed class LocalProviders
{
    public LocalProviders()
    {
        ProductAnalytics = new(Record);
        AppAnalytics = new(Record);
        Social = new(Record);
        Attribution = new(Record);
    }

    public static LocalProviders Current => PerGame<LocalProviders>.Value;

    /// <summary>Shows the providers' sheets. Until the game supplies one, a sheet is simply never answered.</summary>
    public ISheetPresenter? Presenter { get; set; }

    public AnalyticsRecord Record { get; } = new();
    public LocalAdNetwork Ads { get; } = new();
    public LocalStore Store { get; } = new();
    public LocalConsentService Consent { get; } = new();
    public LocalProductAnalytics ProductAnalytics { get; }
    public LocalAppAnalytics AppAnalytics { get; }
    public LocalSocialSdk Social { get; }
    public LocalAttribution Attribution { get; }
    public LocalCrashCatcher Crash { get; } = new();
    public LocalDevice Device { get; } = new();
}
