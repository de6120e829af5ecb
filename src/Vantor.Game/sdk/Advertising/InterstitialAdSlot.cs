using Vantor.Services;

namespace Qorzen.Bundles.Internal;

/// <summary>The advertisement that could be shown between two screens. The game keeps one loaded but never shows it.</summary>
public sealed class InterstitialAdSlot(AdsHandler handler, string unitId)
    : FullScreenAdSlot(handler, unitId, AdFormat.Interstitial, "Interstitial", AdLogTexts.Interstitial);
