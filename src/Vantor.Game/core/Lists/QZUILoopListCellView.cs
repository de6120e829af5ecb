namespace Vantor;

/// <summary>The empty placeholder of one list entry. A real view is attached to it only while it is in sight.</summary>
public sealed class QZUILoopListCellView(Node itemGO)
{
    private Vector2 childSize;

    public Node ItemGO { get; } = itemGO;

    public Node rectTr => ItemGO;

    /// <summary>The attached view, if any.</summary>
    public Node? child { get; private set; }

    internal void Init(Node parent, Vector2 size)
    {
        childSize = size;
        Place(ItemGO, parent);

        // Placeholders leave the pool in any order, and the layout goes by sibling order.
        ItemGO.MoveToLast();
    }

    internal void Clear() => ItemGO.Active = false;

    internal void SetChild(Node view)
    {
        child = view;
        view.AnchorMin = view.AnchorMax = view.Pivot = Anchor.Center;
        Place(view, ItemGO);
    }

    internal void ClearChild()
    {
        child?.Active = false;
        child = null;
    }

    private void Place(Node node, Node parent)
    {
        node.SetParent(parent, keepWorldPose: false);
        node.SizeDelta = childSize;
        node.AnchoredPosition = Vector2.Zero;
        node.LocalScale = Vector3.One;
        node.Active = true;
    }
}
