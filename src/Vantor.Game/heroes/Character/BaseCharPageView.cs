namespace Vantor;

/// <summary>A page of the character window with its tab, which may be locked and may carry a red dot.</summary>
public abstract class BaseCharPageView(CharPageType type, Node itemGO, Button btnPage, UnlockSystemType? feature = null)
    : WiredPageView(itemGO, btnPage)
{
    public CharPageType type { get; } = type;

    /// <summary>Whether something on the page can be improved.</summary>
    protected abstract bool HasTip { get; }

    protected virtual AssetBundleType AssetPack => AssetBundleType.uipackage;

    private UnlockSystemInfo? unlockInfo => feature is { } gate ? UnlockSystemMgr.Instance.GetInfo(gate, 0) : null;

    public override bool IsUnlock() => unlockInfo?.IsUnlock ?? true;

    public override void OnPreOpen()
    {
        base.OnPreOpen();
        RefreshUnlock();
        RefreshTip();
    }

    public override void OnPageClick()
    {
        if (!IsUnlock())
        {
            unlockInfo?.ShowUnlockTip();
        }
        else if (QZPADMgr.Instance.IsAssetBundleReady(AssetPack, true))
        {
            CharWindow.Instance.SelectPage(type, btnPage.Node);
        }
    }

    public override void RefreshTip() => imgBtnTip.Node.Active = HasTip;
}
