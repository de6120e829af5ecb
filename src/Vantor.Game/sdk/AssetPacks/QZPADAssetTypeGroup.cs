/*
 * Keeps one entry for each pack and searches them in list order, creating an entry when paths are
 * first added for its pack.
 */
namespace Vantor;

/// <summary>The paths of one kind of asset, by pack.</summary>
public sealed class QZPADAssetTypeGroup
{
    public List<QZPADAssetTypeInfo> infoList { get; init; } = [];

    public QZPADAssetTypeInfo? GetInfo(AssetBundleType type) => infoList.Find(info => info.type == type);

    public bool ContainsType(AssetBundleType type) => GetInfo(type) is not null;

    public void Clear() => infoList.Clear();

    public void AddAssetsPath(AssetBundleType type, IReadOnlyDictionary<string, string> extensionsByPath)
    {
        if (GetInfo(type) is not { } info)
        {
            info = new QZPADAssetTypeInfo { type = type };
            infoList.Add(info);
        }

        foreach (var (path, extension) in extensionsByPath)
        {
            info.AddPath(path, extension);
        }
    }

    /// <summary>
    /// Without a holder, type falls back to installtime and extension to an empty string, so only
    /// the return value tells a miss from a real hit. If several packs hold the path, the first in
    /// the list wins.
    /// </summary>
    public bool CheckHasAsset(string path, out AssetBundleType type, out string extension)
    {
        var holder = infoList.Find(info => info.HasPath(path));
        type = holder?.type ?? default;
        extension = holder?.GetPathData(path)?.extension ?? "";
        return holder is not null;
    }
}
