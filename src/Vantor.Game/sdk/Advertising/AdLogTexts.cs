/*
 * Holds the log wording for the rewarded, interstitial and banner formats; AdSlot writes the
 * Requested text as it stands, but puts an opening bracket before the others and "event received"
 * after them.
 */
namespace Qorzen.Bundles.Internal;

/// <summary>What the log calls the steps of one format of advertisement.</summary>
internal sealed record AdLogTexts(string Requested, string Loaded, string FailedToLoad, string Opened, string Closed)
{
    public static AdLogTexts Rewarded { get; } = new(
        "【RequestRewardAD】",
        "HandleRewardedAdLoaded",
        "HandleRewardedAdFailedToLoad",
        "HandleRewardedAdOpening",
        "HandleRewardedAdClosed");

    public static AdLogTexts Interstitial { get; } =
        new("【RequestInterAD", "HandleOnAdLoaded", "HandleOnAdFailedToLoad", "HandleOnAdOpened", "HandleAdClosed");

    /// <summary>
    /// Closed is worded as for interstitials, so that log line alone does not tell the two formats
    /// apart.
    /// </summary>
    public static AdLogTexts Banner { get; } =
        new("【RequestBannerAD", "HandleBannerAdLoaded", "HandleFailedToReceiveAd", "HandleBannerAdOpened", "HandleAdClosed");
}
