namespace Vantor;

/// <summary>A short run of views copied from a hidden template as they are needed, and kept for the next showing.</summary>
public sealed class ViewRow<TView>
{
    private readonly Node template;
    private readonly Func<Node, TView> bind;
    private readonly List<(Node Node, TView View)> made = [];

    public ViewRow(Node template, Func<Node, TView> bind)
    {
        this.template = template;
        this.bind = bind;
        template.Active = false;
    }

    /// <summary>The views that the last <see cref="Show"/> filled.</summary>
    public IEnumerable<TView> Shown => made.Where(entry => entry.Node.Active).Select(entry => entry.View);

    /// <summary>Shows one view for each item and hides the rest.</summary>
    public void Show<TItem>(IReadOnlyList<TItem> items, Action<TView, TItem> fill)
    {
        while (made.Count < items.Count)
        {
            var node = template.Clone(template.Parent!);
            made.Add((node, bind(node)));
        }

        for (int i = 0; i < made.Count; i++)
        {
            made[i].Node.Active = i < items.Count;
            if (i < items.Count)
            {
                fill(made[i].View, items[i]);
            }
        }
    }
}
