namespace Vantor;

/// <summary>The ways that an asset pack is delivered, and the packs of windows, effects and units.</summary>
public enum AssetBundleType
{
    installtime,
    fastfollow,
    ondemand,
    uipackage,
    particlepackage,
    unitspackage,
}
