namespace Vantor;

/// <summary>A list of the player's items, of which one can be selected.</summary>
public class BaseCharItemListPanel(Node itemGO, Node viewTemplate)
    : ItemViewListPanel<ListItemUIView>(itemGO, viewTemplate, HideOffset)
{
    /// <summary>Half a cell, so that a cell has its view before its edge comes into sight.</summary>
    private const float HideOffset = (ItemCell.Size + ItemCell.BarRoom) / 2;

    /// <summary>Shows an item in a cell, binding a view to the cell on first sight.</summary>
    public ListItemUIView ShowItem(Node cell, BasePlayerItemInfo item, Func<Node, ListItemUIView> bind)
    {
        var view = ViewOf(cell, bind);
        view.SetData(item);
        return view;
    }

    public void Select(BasePlayerItemInfo? info)
    {
        foreach (var view in viewDic.Values)
        {
            view.Select(view.info == info);
        }
    }
}
