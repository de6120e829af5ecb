namespace Vantor.Engine;

/// <summary>
/// Lays out the nodes where something changed. It runs in every frame, and whenever code needs positions at once.
/// </summary>
public static class Layout
{
    /// <summary>Brings every size and position up to date, in hidden subtrees too.</summary>
    public static void Flush()
    {
        var queue = PerGame<Queue>.Value;
        while (queue.TryDequeue(out var node, out _))
        {
            // Its own resizing must not queue the node again.
            node.Get<SizeFitter>()?.Fit();
            node.Get<LayoutGroup>()?.Arrange();
            node.LayoutIsQueued = false;
        }
    }

    internal static void Invalidate(Node? node)
    {
        if (node is not { LayoutIsQueued: false } || node.Get<LayoutRule>() == null)
        {
            return;
        }

        // Children go first, since their sizes decide their parent's.
        var depth = 0;
        for (var above = node.Parent; above != null; above = above.Parent)
        {
            depth++;
        }

        node.LayoutIsQueued = true;
        PerGame<Queue>.Value.Enqueue(node, -depth);
    }

    private sealed class Queue : PriorityQueue<Node, int>;
}
