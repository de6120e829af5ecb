namespace Vantor;

/// <summary>A short list whose cells are a template node and copies of it, made as they are needed and kept.</summary>
public sealed class CellList<TView>(Node template, Func<Node, TView> makeView)
{
    private readonly List<Node> cells = [];
    private readonly List<TView> views = [];

    public IReadOnlyList<TView> Views => views;

    /// <summary>Shows one cell for each item and hides the cells left over.</summary>
    public void Show<TItem>(IReadOnlyList<TItem> items, Action<TView, TItem> fill)
    {
        while (cells.Count < items.Count)
        {
            cells.Add(cells.Count == 0 ? template : template.Clone(template.Parent!));
        }

        views.AddRange(cells.Skip(views.Count).Select(makeView).ToList());
        template.Active = items.Count > 0;
        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].Active = i < items.Count;
            if (i < items.Count)
            {
                fill(views[i], items[i]);
            }
        }
    }
}
