/*
 * Holds one group of packs for each kind of asset, and is read from the JSON text named QZPAD.
 */
using System.Text.Json;

namespace Vantor;

/// <summary>The manifest that says which asset paths belong to which pack.</summary>
public sealed class QZPADAsset
{
    public string SaveDate { get; set; } = "";
    public QZPADAssetTypeGroup spriteGroup { get; init; } = new();
    public QZPADAssetTypeGroup templateGroup { get; init; } = new();
    public QZPADAssetTypeGroup soundGroup { get; init; } = new();

    /// <summary>
    /// Gives null when that text is missing, so callers have to allow for no manifest.
    /// </summary>
    public static QZPADAsset? Load() =>
        Assets.LoadText("QZPAD") is { } text ? JsonSerializer.Deserialize<QZPADAsset>(text) : null;

    public void Reset()
    {
        spriteGroup.Clear();
        templateGroup.Clear();
        soundGroup.Clear();
    }

    /// <summary>
    /// Only stamps the local time; nothing is written to disk.
    /// </summary>
    public void Save() => SaveDate = $"{Clock.UtcNow.ToLocalTime()}";
}
