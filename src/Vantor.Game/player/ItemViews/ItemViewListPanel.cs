namespace Vantor;

/// <summary>A recycling list of item cells that remembers the view bound to each cell.</summary>
public abstract class ItemViewListPanel<TView>(Node itemGO, Node viewTemplate, float hideOffset)
    : BaseLoopListPanel(itemGO, viewTemplate, hideOffset)
    where TView : BaseItemUIView
{
    public readonly Dictionary<Node, TView> viewDic = [];

    public void AddView(TView view) => viewDic.TryAdd(view.ItemGO, view);

    public TView? GetView(Node? cell) => cell is null ? null : viewDic.GetValueOrDefault(cell);

    public T? GetView<T>(Node? cell)
        where T : class, TView => MyToolMgr.ConvertTo<T>(GetView(cell));

    /// <summary>The view of a cell, which is bound to it on first sight.</summary>
    public TView ViewOf(Node cell, Func<Node, TView> bind)
    {
        if (GetView(cell) is not { } view)
        {
            AddView(view = bind(cell));
        }

        return view;
    }

    public void RefreshView()
    {
        foreach (var view in viewDic.Values)
        {
            view.Refresh();
        }
    }

    public override void EndOpen()
    {
        base.EndOpen();
        RefreshView();
    }
}
