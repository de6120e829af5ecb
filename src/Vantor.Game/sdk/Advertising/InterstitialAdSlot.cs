using Vantor.Services;

namespace Qorzen.Bundles.Internal;

/// <summary>The advertisement that could be shown between two screens. The game keeps one loaded but never shows it.</summary>
internal sealed class InterstitialAdSlot(AdsHandler handler, string unitId)
    : FullScreenAdSlot(handler, RequestType.Inter, unitId, AdFormat.Interstitial, "Interstitial", AdLogTexts.Interstitial);
