/*
 * Draws one page tab from the type being shown: the shown page swaps its button for the highlight,
 * and a hint marks a page with a collection ready to level. It listens to nothing, so its window
 * calls Refresh after page and level changes.
 */
namespace Vantor;

/// <summary>A page tab of the collection window.</summary>
public sealed class CollectionTypeBtnView : PanelView
{
    public readonly Button btn;

    private readonly CollectionType type;
    private readonly Node imgSelect;
    private readonly Node imgTip;

    public CollectionTypeBtnView(CollectionType type, Node itemGO)
        : base(itemGO)
    {
        this.type = type;
        btn = Child<Button>("btn");
        imgSelect = Child<Node>("active");
        imgTip = Child<Node>("hint");
    }

    public void Refresh(CollectionType shown)
    {
        btn.Node.Active = type != shown;
        imgSelect.Active = type == shown;
        // The lookup needs CollectionMgr.Init to have run, since that fills groupDic.
        imgTip.Active = CollectionMgr.Instance.groupDic[type].CanUpgrade();
    }
}
