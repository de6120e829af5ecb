using Vantor.Services;

namespace Qorzen.Bundles.Internal;

/// <summary>The advertisement that pays a reward when it is watched to its end.</summary>
public sealed class RewardedAdSlot(AdsHandler handler, string unitId)
    : FullScreenAdSlot(handler, unitId, AdFormat.RewardedVideo, "Reward")
{
    public event Action? Earned;
    public event Action? FailedToShow;

    protected override void Show(IFullScreenAd ad) => ad.Show(HandleUserEarnedReward);

    protected override void HandleFailedToShow(string error)
    {
        LogStep($"failed to show: {error}");
        FailedToShow?.Invoke();
        base.HandleFailedToShow(error);
        Load();
    }

    private void HandleUserEarnedReward()
    {
        LogStep("earned its reward");
        Earned?.Invoke();
        Report("Done");
    }
}
