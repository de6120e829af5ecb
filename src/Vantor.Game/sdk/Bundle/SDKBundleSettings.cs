/*
 * Reads the bundle's settings from a JSON text asset into an object whose properties cannot be set
 * after it is built.
 */
using System.Text.Json;

namespace Qorzen.Bundles.Internal;

/// <summary>
/// The bundle's settings asset. The keys are secrets: the shipped asset leaves them empty and nothing logs them.
/// </summary>
public sealed class SDKBundleSettings
{
    public const string SETTING_RESOURCES_PATH = "SDKBundle/Settings";

    public bool enableFPS { get; init; }
    public string socialAppId { get; init; } = "";
    public bool enableOpenIntervalTime { get; init; } = true;
    public float firstOpenInterstitialIntervalTime { get; init; } = 180;
    public float OpenInterstitialIntervalTime { get; init; } = 60;
    public float interstitialIntervalTime { get; init; } = 10;
    public bool enableBanner { get; init; }

    public bool enableIOSBanner { get; init; }

    public string androidRewardAdUnitID { get; init; } = "";
    public string androidInterstitialAdUnitID { get; init; } = "";
    public string androidBannerAdUnitID { get; init; } = "";
    public string AttributionAPIkey { get; init; } = "";
    public string AttributionSecretkey { get; init; } = "";

    /// <summary>
    /// Null means that the asset gave no text, or that its text is the JSON literal null; malformed
    /// JSON throws instead. Keys match property names case-sensitively, and an absent key keeps its
    /// initializer, so {} gives an interstitialIntervalTime of 10.
    /// </summary>
    public static SDKBundleSettings? Load() =>
        Assets.LoadText(SETTING_RESOURCES_PATH) is { } text ? JsonSerializer.Deserialize<SDKBundleSettings>(text) : null;
}
