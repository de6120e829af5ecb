namespace Vantor;

// Where a node sits and what is added to it. y points up. Give a node its size before its place.
public static partial class Kit
{
    public static Node With(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children)
        {
            node.AddChild(child);
        }

        return node;
    }

    public static Node With(this Node node, Component component) => node.Add(component).Node;

    /// <summary>Adjusts a component that the node has.</summary>
    public static Node Set<T>(this Node node, Action<T> adjust) where T : Component
    {
        adjust(node.Get<T>() ?? throw new InvalidOperationException($"{node} has no {typeof(T).Name}."));
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Fixes the size: the node no longer stretches with its parent or fits its content.</summary>
    public static Node Sized(this Node node, float width, float height)
    {
        node.Get<SizeFitter>()?.Destroy();
        if (node.AnchorMin != node.AnchorMax)
        {
            node.AnchorMin = node.AnchorMax = Anchor.Center;
        }

        node.SizeDelta = new Vector2(width, height);
        return node;
    }

    /// <summary>Puts the pivot at an offset from the anchor: the parent's middle, unless the node was pinned.</summary>
    public static Node At(this Node node, float x, float y, float z = 0)
    {
        node.AnchoredPosition = new Vector2(x, y);
        node.LocalPosition = node.LocalPosition with { Z = z };
        return node;
    }

    /// <summary>
    /// Sticks the node to a side or corner of its parent, one of <see cref="Anchor"/>. Along an axis on which it touches
    /// an edge, the number is the gap to that edge; along the other it is an offset from the middle.
    /// </summary>
    public static Node Pin(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.AnchorMin = node.AnchorMax = anchor;
        if (node.Get<SizeFitter>() != null)
        {
            // A node that fits its content must grow away from the edge.
            node.Pivot = anchor;
        }

        var inward = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
        node.AnchoredPosition = inward + ((node.Pivot - anchor) * node.SizeDelta);
        return node;
    }

    /// <summary>Stretches the node over its parent, short of some margins.</summary>
    public static Node Fill(this Node node, Edges margins = default)
    {
        node.Get<SizeFitter>()?.Destroy();
        (node.AnchorMin, node.AnchorMax, node.SizeDelta) = (Vector2.Zero, Vector2.One, -margins.Total);
        node.AnchoredPosition = new Vector2(margins.Left, margins.Bottom) - (node.Pivot * margins.Total);
        return node;
    }

    public static Node Fill(this Node node, float left, float top, float right, float bottom) =>
        node.Fill(new Edges(left, top, right, bottom));

    /// <summary>Keeps a centred node where it is in a parent of <paramref name="parent"/>'s size, and grows with it.</summary>
    public static Node Stretched(this Node node, Vector2 parent)
    {
        var (half, at) = ((parent - node.Size) / 2, node.AnchoredPosition);
        return node.Fill(half.X + at.X, half.Y - at.Y, half.X - at.X, half.Y + at.Y);
    }

    public static Node Pivoted(this Node node, Vector2 pivot)
    {
        node.Pivot = pivot;
        return node;
    }

    public static Node Scaled(this Node node, float scale)
    {
        node.LocalScale = new Vector3(scale);
        return node;
    }

    /// <summary>Turns the node counter-clockwise.</summary>
    public static Node Turned(this Node node, float degrees)
    {
        node.LocalEuler = new Vector3(0, 0, degrees);
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    public static Node Tinted(this Node node, Color color) => node.Set<Visual>(visual => visual.Color = color);

    /// <summary>Keeps taps from reaching what lies behind the node's image.</summary>
    public static Node Blocking(this Node node) => node.Set<Graphic>(graphic => graphic.CatchesPointer = true);

    public static Node Masked(this Node node, float cornerRadius = 0) => node.With(new Mask { CornerRadius = cornerRadius });

    public static Node Padded(this Node node, Edges padding) => node.Set<LayoutGroup>(layout => layout.Padding = padding);

    /// <summary>Aligns a label's text or a layout's children; one of <see cref="Anchor"/>.</summary>
    public static Node Aligned(this Node node, Vector2 alignment)
    {
        node.Get<Label>()?.Alignment = alignment;
        node.Get<LayoutGroup>()?.Alignment = alignment;
        return node;
    }

    /// <summary>Keeps the node out of its parent's row, column or grid.</summary>
    public static Node Floating(this Node node) => node.With(new IgnoreLayout());
}
