namespace Vantor;

/// <summary>A recycling list of item cells that remembers the view bound to each cell.</summary>
public class BaseCharItemListPanel(Node itemGO, Node viewTemplate) : BaseLoopListPanel(itemGO, viewTemplate, HideOffset)
{
    public readonly Dictionary<Node, ListItemUIView> viewDic = [];

    /// <summary>Half a cell, so that a cell has its view before its edge comes into sight.</summary>
    private const float HideOffset = (ItemCell.Size + ItemCell.BarRoom) / 2;

    public void AddView(ListItemUIView view) => viewDic.TryAdd(view.ItemGO, view);

    public ListItemUIView? GetView(Node cell) => viewDic.GetValueOrDefault(cell);

    public T? GetView<T>(Node cell)
        where T : ListItemUIView => MyToolMgr.ConvertTo<T>(GetView(cell));

    /// <summary>Shows an item in a cell, binding a view to the cell on first sight.</summary>
    public ListItemUIView ShowItem(Node cell, BasePlayerItemInfo item, Func<Node, ListItemUIView> bind)
    {
        if (GetView(cell) is not { } view)
        {
            AddView(view = bind(cell));
        }

        view.SetData(item);
        return view;
    }

    public void RefreshView()
    {
        foreach (var view in viewDic.Values)
        {
            view.Refresh();
        }
    }

    public void Select(BasePlayerItemInfo? info)
    {
        foreach (var view in viewDic.Values)
        {
            view.Select(view.info == info);
        }
    }

    public override void EndOpen()
    {
        base.EndOpen();
        RefreshView();
    }
}
