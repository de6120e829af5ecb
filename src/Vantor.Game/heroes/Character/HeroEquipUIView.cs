/*
 * Shows one equipment kind from its EquipGroup: the worn item with icon, level and frame, or an
 * empty tile with a lock. Refresh redraws it and is called by the hero page, since the view
 * listens to no messages itself. A tap either explains why the slot is closed or opens the
 * equipment window.
 */
namespace Vantor;

/// <summary>One equipment slot of the hero page. A tap opens the window of its kind.</summary>
public sealed class HeroEquipUIView : PanelView
{
    public readonly Button btn;

    private readonly EquipGroup group;
    private readonly Node activeTr;
    private readonly Node inActiveTr;
    private readonly Image imgIcon;
    private readonly Label txtLv;
    private readonly Node tipTr;
    private readonly Node imgLock;

    public HeroEquipUIView(ItemType type, Node itemGO)
        : base(itemGO)
    {
        group = EquipMgr.Instance.groupDic[type];
        btn = itemGO.GetOrAdd<Button>();
        activeTr = Child<Node>("active");
        inActiveTr = Child<Node>("inActive");
        imgIcon = Child<Image>("active/icon");
        txtLv = Child<Label>("active/lv");
        tipTr = Child<Node>("hint");
        imgLock = Child<Node>("inActive/lock");
        Util.AddClickListener(btn.Clicked, OnBtnClick);
    }

    /// <summary>
    /// A group without a slot gives null here, which counts as closed.
    /// </summary>
    private bool IsOpen => group.Slot?.IsUnlock() == true;

    public void Refresh()
    {
        var worn = group.Worn;
        activeTr.Active = worn is not null;
        inActiveTr.Active = worn is null;
        imgLock.Active = !IsOpen;
        // The dot needs an open slot as well as something to do: an upgrade or a stronger item
        // than the one worn.
        tipTr.Active = IsOpen && (group.CheckCanUpgrade() || group.HasStrongerThanWorn());
        if (worn is not null)
        {
            activeTr.Get<Image>()?.ShowFrame(worn);
            imgIcon.ShowIcon(worn);
            txtLv.Text = EffectText.Level(worn.Lv);
        }
    }

    private void OnBtnClick()
    {
        // Three outcomes in order: no unlock data shows "Coming soon", a closed slot shows its
        // unlock tip, and an open one continues only if the asset bundle is ready.
        if (group.Slot?.unlockInfo is not { } unlock)
        {
            QZMsgTipWindow.Instance.ShowLanguageTip("Coming soon");
        }
        else if (!unlock.IsUnlock)
        {
            unlock.ShowUnlockTip();
        }
        else if (QZPADMgr.Instance.IsAssetBundleReady(AssetBundleType.uipackage, true))
        {
            EquipWindow.Instance.OpenWindow(group.type, group);
            // Hides the hero page and resets the selected type, so a later tap on the hero tab is
            // not ignored as a repeat.
            CharWindow.Instance.SelectPage(CharPageType.None);
        }
    }
}
