namespace Vantor.Services;

/// <summary>A loaded rewarded or interstitial advertisement. It can be shown once.</summary>
public interface IFullScreenAd : IAd
{
    event Action<string>? FailedToShow;

    bool CanShow { get; }

    /// <param name="earned">Runs when the advertisement has been watched to its end.</param>
    void Show(Action? earned = null);
}
