namespace Vantor.Engine;

/// <summary>Places its node's active children, which it anchors at the top left.</summary>
public abstract class LayoutGroup : LayoutRule
{
    private readonly List<Node> members = [];

    public Edges Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.TopLeft;

    /// <summary>The size that just holds the children and the padding.</summary>
    public Vector2 PreferredSize => Measure(Members()) + Padding.Total;

    private protected Vector2 InnerSize => Node.Size - Padding.Total;

    /// <summary>The alignment as shares of the spare room to leave on the left and above.</summary>
    private protected Vector2 Slack => new(Alignment.X, 1 - Alignment.Y);

    internal void Arrange()
    {
        if (Enabled)
        {
            Arrange(Members());
        }
    }

    private protected abstract Vector2 Measure(List<Node> children);

    private protected abstract void Arrange(List<Node> children);

    /// <summary>Puts a child's top left corner at an offset, rightwards and downwards, from the padded corner.</summary>
    private protected void Place(Node child, Vector2 offset, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(
            Padding.Left + offset.X + (size.X * child.Pivot.X), -(Padding.Top + offset.Y + (size.Y * (1 - child.Pivot.Y))));
    }

    private List<Node> Members()
    {
        members.Clear();
        for (var i = 0; i < Node.ChildCount; i++)
        {
            if (Node.Children[i] is { Active: true } child && child.Get<IgnoreLayout>() == null)
            {
                members.Add(child);
            }
        }

        return members;
    }
}
