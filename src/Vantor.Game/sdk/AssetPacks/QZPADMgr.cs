namespace Vantor;

/// <summary>Answers whether separately delivered asset packs are there. This build ships whole, so they always are.</summary>
public sealed class QZPADMgr : Singleton<QZPADMgr>
{
    public QZPADAsset? qzPADAsset { get; private set; }

    public void Init() => qzPADAsset ??= QZPADAsset.Load();

    public IEnumerator<Wait> DownLoadPAD()
    {
        yield return Wait.Frame;
    }

    public bool IsAssetBundleReady(AssetBundleType type, bool showMsg = true) => true;

    public bool CheckWindowReady<T>(bool showMsg = true) => true;

    public float GetPADProgress(params ReadOnlySpan<AssetBundleType> types) => 1;
}
