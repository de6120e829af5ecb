using Vantor.Services;

namespace Qorzen.Bundles.Internal;

/// <summary>The reports of each step of an advertisement. Dashboards read these names, so they must not change.</summary>
public static class AdTelemetry
{
    public const string AD_TOTAL_EVENT = "ad_aa_Total_Event";

    private const int EarlyMinutes = 50;

    public static void Send(params object[] args) => SDKBundle.TrackCustomEvent(AD_TOTAL_EVENT, args);

    public static void SendRewardStarted(string placement)
    {
        Send($"ad_{placement}_Reward_Showed");
        Providers.ProductAnalytics.Design($"ad_aa_Reward_Showed:ad_{placement}_Reward_Showed");
    }

    public static void SendOpened(AdFormat format, string formatName)
    {
        var minutes = QZSDKTime.Instance.CountMinutes;
        if (minutes <= EarlyMinutes)
        {
            Send($"minutes_Ad_{formatName}", minutes);
        }

        var showed = $"ad_Total_{formatName}_Showed";
        Send(showed);
        Providers.ProductAnalytics.AdShown(format, AdsHandler.SDK_NAME, showed);
        SendToCampaigns(showed);
    }

    /// <summary>Sends an event without parameters to the three services that measure how players were won.</summary>
    public static void SendToCampaigns(string eventName)
    {
        SDKBundle.TrackSocialCustomEvent(eventName);
        SDKBundle.TrackAppAnalyticsCustomEvent(eventName);
        SDKBundle.TrackAttributionCustomEvent(eventName);
    }
}
