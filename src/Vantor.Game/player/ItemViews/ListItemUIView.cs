/*
 * Finds a cell's nodes once, in the constructor, and redraws them for whichever item SetData
 * stores in info. Refresh works out level, ownership and equip state, from the events player in
 * the events mode and from the item itself otherwise, and sets the marks from them. A click on an
 * equip button goes through the virtual OnEquipClick or OnUnEquipClick to Equip, which does
 * nothing here and is left to subclasses.
 */
namespace Vantor;

/// <summary>The cell of a collectible, with its level, pieces, lock and equip marks. Its template may omit any.</summary>
public class ListItemUIView : BaseItemUIView
{
    private const float UnlockShakeSeconds = 1;
    private const int UnlockShakeVibrato = 20;

    private static readonly Vector3 UnlockShakeStrength = new(20, 20, 0);

    public readonly Button? btnEquip;
    public readonly Button? btnUnEquip;

    protected readonly Label? txtLv;
    protected readonly Image? imgSelect;
    protected readonly Image? imgCanUp;
    protected readonly Image? imgLock;
    protected readonly Node? equipedTr;
    protected readonly Node? lockTr;
    protected readonly Node? tipTr;

    private readonly PiecesBar piecesBar;

    public ListItemUIView(Node itemGO)
        : base(itemGO)
    {
        txtLv = Util.FindChildControl<Label>(rootTr, "lv");
        piecesBar = new PiecesBar(rootTr.Find("expRoot"));
        imgCanUp = Util.FindChildControl<Image>(rootTr, "expRoot/up");
        imgSelect = Util.FindChildControl<Image>(rootTr, "selected");
        equipedTr = rootTr.Find("EquipFade");
        lockTr = rootTr.Find("lock");
        imgLock = Util.FindChildControl<Image>(rootTr, "lock/Image");
        tipTr = rootTr.Find("hint");
        btnEquip = BindOptional("btnEquip", OnEquipClick);
        btnUnEquip = BindOptional("btnUnEquip", OnUnEquipClick);
    }

    public BasePlayerItemInfo? info { get; protected set; }

    /// <summary>The shake of the lock, while it runs.</summary>
    public Tween? tweenerUnlock { get; private set; }

    public virtual void SetData(BasePlayerItemInfo? item)
    {
        info = item;
        // A cell can be given another item, so the selection of the previous one is cleared.
        Select(false);
        SetData(item is null ? null : RefItem.GetRef(item.type, item.Index));
    }

    public virtual void OnEquipClick() => Equip(true);

    public virtual void OnUnEquipClick() => Equip(false);

    /// <summary>Each feature's cell equips through its own manager.</summary>
    public virtual void Equip(bool equip)
    {
    }

    public virtual void Select(bool selected) => imgSelect?.Node.Active = selected;

    public override void Refresh()
    {
        if (info is null)
        {
            return;
        }

        var inEvents = PlayerInPlay.IsEvents;
        // In the events mode a level above 0 counts as both owned and equipped. Level 3 there
        // turns on the equip mark and btnUnEquip and hides the lock and btnEquip; level 0 shows
        // the lock and neither button.
        var level = inEvents ? EventsPlayerMgr.Instance.playerInfo.GetLv(info.type, info.Index) : info.Lv;
        var owned = inEvents ? level > 0 : info.IsUnlock;
        var equipped = inEvents ? level > 0 : info.IsEquipped;
        txtLv?.Text = EffectText.CloseLevel(level);
        txtLv?.Node.Active = owned;
        piecesBar.Show(info, inEvents);
        imgCanUp?.Node.Active = !inEvents && info.CanUpgrade();
        equipedTr?.Active = equipped;
        lockTr?.Active = !owned;
        btnEquip?.Node.Active = owned && !equipped;
        btnUnEquip?.Node.Active = owned && equipped;
    }

    /// <summary>Shakes the lock off a slot that has just opened.</summary>
    public void UnlockAnim()
    {
        lockTr?.Active = true;
        tweenerUnlock?.Complete();
        // The lock is visible only for the length of the shake; Refresh at its end sets it by
        // ownership again.
        tweenerUnlock = imgLock?.Node.TweenShake(UnlockShakeSeconds, UnlockShakeStrength, UnlockShakeVibrato).OnComplete(() =>
        {
            Refresh();
            tweenerUnlock = null;
        });
    }

    /// <summary>
    /// Gives null when the template lacks the button. The click methods passed in are virtual, so
    /// the listener reaches a subclass's override although it is added while the base constructor
    /// runs.
    /// </summary>
    private Button? BindOptional(string path, Action onClick)
    {
        var button = Util.FindChildControl<Button>(rootTr, path);
        if (button is not null)
        {
            Util.AddClickListener(button.Clicked, onClick);
        }

        return button;
    }
}
