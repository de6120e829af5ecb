/*
 * Shows one relic kind's slot in one of three states and opens that kind's window on a click.
 * Refresh works the state out afresh from the group, and this class itself subscribes only to the
 * click, so its owner must call Refresh after a relic is won, equipped or levelled.
 */
namespace Vantor;

/// <summary>The slot of one relic kind on the relic page.</summary>
public sealed class PlayerRelicUIView : PanelView
{
    private readonly RelicGroup relicGroup;
    private readonly Node imgActive;
    private readonly Node imgInActive;
    private readonly Image imgIcon;
    private readonly Label txtLv;
    private readonly Node tipTr;
    private readonly Node lockTr;

    public PlayerRelicUIView(Node itemGO, RelicGroup group)
        : base(itemGO)
    {
        relicGroup = group;
        imgActive = Child<Node>("Active");
        imgInActive = Child<Node>("inActive");
        imgIcon = Child<Image>("Active/icon");
        txtLv = Child<Label>("Active/lv");
        tipTr = Child<Node>("inActive/hint");
        lockTr = Child<Node>("lock");
        Child<Image>("Active/typeIcon").ShowRelicKind(group.relicType);
        Child<Image>("inActive/icon").ShowRelicKind(group.relicType);
        Util.AddClickListener(itemGO.GetOrAdd<Button>().Clicked, OnBtnClick);
    }

    private bool OwnsAny => relicGroup.GetUnlockCount() > 0;

    public void Refresh()
    {
        // Without a slot the id is 0, the value that RelicMgr.CanShowTip takes for an empty slot.
        var equipped = relicGroup.GetInfo(relicGroup.Slot?.ItemSID ?? 0);
        imgActive.Active = equipped is not null;
        imgInActive.Active = equipped is null;
        // An equipped relic hides the hint; with none equipped, owning one shows the hint and
        // owning none shows the lock.
        tipTr.Active = equipped is null && OwnsAny;
        lockTr.Active = !OwnsAny;
        if (equipped is not null)
        {
            imgIcon.ShowIcon(equipped);
            txtLv.Text = EffectText.Level(equipped.Lv);
        }
    }

    private void OnBtnClick()
    {
        if (OwnsAny)
        {
            RelicWindow.Instance.OpenWindow(relicGroup);
        }
        else
        {
            QZMsgTipWindow.Instance.ShowLanguageTip("Not owned this type relic");
        }
    }
}
