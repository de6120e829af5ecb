/*
 * Gives the game its services as interfaces, so that callers never name the local classes behind
 * them. Each property reads LocalProviders.Current afresh and nothing is cached here, so a caller
 * gets the provider that is current at the moment of the read.
 */
namespace Vantor.Services;

/// <summary>The outside services as the game sees them: one provider behind each interface.</summary>
public static class Providers
{
    public static IAdNetwork Ads => LocalProviders.Current.Ads;
    public static IStore Store => LocalProviders.Current.Store;
    public static IConsentService Consent => LocalProviders.Current.Consent;
    public static IProductAnalytics ProductAnalytics => LocalProviders.Current.ProductAnalytics;
    public static IAppAnalytics AppAnalytics => LocalProviders.Current.AppAnalytics;
    public static ISocialSdk Social => LocalProviders.Current.Social;
    public static IAttribution Attribution => LocalProviders.Current.Attribution;
    public static ICrashCatcher Crash => LocalProviders.Current.Crash;
    public static IDevice Device => LocalProviders.Current.Device;
}
