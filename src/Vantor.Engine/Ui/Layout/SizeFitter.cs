namespace Vantor.Engine;

/// <summary>Sizes its node to what the node's layout group or label needs.</summary>
public sealed class SizeFitter : LayoutRule
{
    public bool FitWidth { get; set; }
    public bool FitHeight { get; set; }
    public Vector2 MinSize { get; set; }

    /// <summary>Beyond this a label wraps or shrinks instead of growing.</summary>
    public Vector2 MaxSize { get; set; } = new(float.MaxValue);

    /// <summary>Keeps the two sides equal, at the longer, as for a round badge.</summary>
    public bool Square { get; set; }

    /// <summary>Room added to what a label needs, as for the ends of a pill behind the text.</summary>
    public Vector2 Margin { get; set; }

    internal void Fit()
    {
        if (!Enabled)
        {
            return;
        }

        var wanted = Node.Get<LayoutGroup>()?.PreferredSize
            ?? Node.Get<Label>()?.Measure((FitWidth ? MaxSize.X : Node.Size.X) - Margin.X) + Margin
            ?? Node.Size;
        wanted = Vector2.Clamp(Square ? new Vector2(MathF.Max(wanted.X, wanted.Y)) : wanted, MinSize, MaxSize);
        Node.Size = new Vector2(FitWidth ? wanted.X : Node.Size.X, FitHeight ? wanted.Y : Node.Size.Y);
    }
}
