/*
 * Searches a plain list by exact path, and AddPath checks it before adding.
 */
namespace Vantor;

/// <summary>The paths that one pack holds, each once.</summary>
public sealed class QZPADAssetTypeInfo
{
    public AssetBundleType type { get; init; }

    public List<QZPADAssetTypePathData> dataList { get; init; } = [];

    public QZPADAssetTypePathData? GetPathData(string path) => dataList.Find(data => data.path == path);

    public bool HasPath(string path) => GetPathData(path) is not null;

    /// <summary>
    /// A path already present keeps its first extension; the new one is ignored.
    /// </summary>
    public void AddPath(string path, string extension)
    {
        if (!HasPath(path))
        {
            dataList.Add(new QZPADAssetTypePathData(path, extension));
        }
    }
}
