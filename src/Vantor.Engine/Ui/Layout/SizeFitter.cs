namespace Vantor.Engine;

/// <summary>Sizes its node to what the node's layout group or label needs.</summary>
public sealed class SizeFitter : LayoutRule
{
    public bool FitWidth { get; set; }
    public bool FitHeight { get; set; }
    public Vector2 MinSize { get; set; }

    /// <summary>Beyond this a label wraps or shrinks instead of growing.</summary>
    public Vector2 MaxSize { get; set; } = new(float.MaxValue);

    internal void Fit()
    {
        if (!Enabled)
        {
            return;
        }

        var wanted = Node.Get<LayoutGroup>()?.PreferredSize
            ?? Node.Get<Label>()?.Measure(FitWidth ? MaxSize.X : Node.Size.X)
            ?? Node.Size;
        wanted = Vector2.Clamp(wanted, MinSize, MaxSize);
        Node.Size = new Vector2(FitWidth ? wanted.X : Node.Size.X, FitHeight ? wanted.Y : Node.Size.Y);
    }
}
