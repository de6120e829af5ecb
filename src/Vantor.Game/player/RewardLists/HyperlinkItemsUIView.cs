namespace Vantor;

/// <summary>A cell of the link popup; a tap shows the item's details.</summary>
public class HyperlinkItemsUIView(Node itemGO) : ListItemUIView(itemGO)
{
    public override void OnBtnClick() => BattleMgr.OpenItemInfo(info, false);
}
