namespace Vantor.Services;

/// <summary>An advertising network with rewarded, interstitial and banner formats.</summary>
public interface IAdNetwork
{
    string Name { get; }

    void Initialize(Action completed);

    /// <summary>Loads one advertisement. The callback gets either the advertisement or an error message.</summary>
    void Load(AdFormat format, string unitId, Action<IFullScreenAd?, string?> completed);

    /// <summary>Makes a full-width banner for the bottom of the screen.</summary>
    IBannerAd CreateBanner(string unitId);
}
