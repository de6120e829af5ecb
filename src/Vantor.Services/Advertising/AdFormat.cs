namespace Vantor.Services;

/// <summary>The shapes that an advertisement can take.</summary>
public enum AdFormat
{
    RewardedVideo,
    Interstitial,
    Banner,
}
