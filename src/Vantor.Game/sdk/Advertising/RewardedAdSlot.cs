/*
 * Hands the earned-reward callback to the advertisement when it is shown, and after a failed show
 * tells its owner and loads a replacement.
 */
using Vantor.Services;

namespace Qorzen.Bundles.Internal;

/// <summary>The advertisement that pays a reward when it is watched to its end.</summary>
internal sealed class RewardedAdSlot(AdsHandler handler, string unitId)
    : FullScreenAdSlot(handler, RequestType.Reward, unitId, AdFormat.RewardedVideo, "Reward", AdLogTexts.Rewarded)
{
    public Action? Earned { get; init; }
    public Action? FailedToShow { get; init; }

    protected override void Show(IFullScreenAd ad) => ad.Show(HandleUserEarnedReward);

    protected override void HandleFailedToShow(string error)
    {
        // FailedToShow runs before the base handling and before the new load, so its listener acts
        // while no replacement has been requested here yet.
        LogEvent("HandleRewardedAdFailedToShow", error);
        FailedToShow?.Invoke();
        base.HandleFailedToShow(error);
        Load();
    }

    private void HandleUserEarnedReward()
    {
        LogEvent(nameof(HandleUserEarnedReward));
        Earned?.Invoke();
        Report("Done");
    }
}
