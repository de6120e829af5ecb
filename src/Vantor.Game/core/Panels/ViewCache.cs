namespace Vantor;

/// <summary>The view bound to each node that a recycling list hands out, made the first time the node is seen.</summary>
public sealed class ViewCache<TView>(Func<Node, TView> bind)
{
    private readonly Dictionary<Node, TView> views = [];

    public IEnumerable<TView> All => views.Values;

    public TView this[Node node] => views.TryGetValue(node, out var view) ? view : views[node] = bind(node);
}
