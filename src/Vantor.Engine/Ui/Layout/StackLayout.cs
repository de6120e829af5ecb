/*
 * Serves rows and columns with the same arithmetic: the axis and its complement act as masks that
 * keep one component of a vector and zero the other.
 */
namespace Vantor.Engine;

/// <summary>Places children one after another along an axis, each at its own size.</summary>
public abstract class StackLayout : LayoutGroup
{
    private readonly Vector2 along;
    private readonly Vector2 across;

    private protected StackLayout(Vector2 axis) => (along, across) = (axis, Vector2.One - axis);

    public float Spacing { get; set => Change(ref field, value); }

    private protected override Vector2 Measure(List<Node> children)
    {
        // In a column with spacing 10, children of 100 by 20 and 60 by 30 measure 100 by 60.
        var (total, largest) = (new Vector2(Spacing * Math.Max(children.Count - 1, 0)), Vector2.Zero);
        foreach (var child in children)
        {
            total += child.Size;
            largest = Vector2.Max(largest, child.Size);
        }

        return (total * along) + (largest * across);
    }

    private protected override void Arrange(List<Node> children)
    {
        var cursor = (InnerSize - Measure(children)) * Slack * along;
        foreach (var child in children)
        {
            var size = child.Size;
            // Spare room across the axis is shared out per child, along it once for the whole
            // stack.
            Place(child, cursor + ((InnerSize - size) * Slack * across), size);
            cursor += (size + new Vector2(Spacing)) * along;
        }
    }
}
