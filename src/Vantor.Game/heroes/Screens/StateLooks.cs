namespace Vantor;

/// <summary>The two-state looks below a node, switched together; they dim a button without blocking it.</summary>
public sealed class StateLooks(IEnumerable<UIStateChangeProxy> proxies)
{
    private readonly UIStateChangeProxy[] proxies = [.. proxies];

    public StateLooks(Node node)
        : this(node.FindAllInChildren<UIStateChangeProxy>(includeInactive: true))
    {
    }

    public void Set(bool active)
    {
        foreach (var proxy in proxies)
        {
            proxy.SetColor(active ? UIChangeState.Active : UIChangeState.InActive);
        }
    }
}
