namespace Vantor;

/// <summary>An aid for artists: logs where each child's hit point lies within its sprite, as shares of its size.</summary>
public sealed class CheckSpriteRendererPivot : Component
{
    protected override void OnFirstFrame() => Log.Error(string.Concat(Node.Children.Select(DescribeHitPoint)));

    private static string DescribeHitPoint(Node child)
    {
        var bounds = Util.GetChildControl<SpriteRenderer>(child, "sprite").Bounds;
        var share = (Util.GetChildControl<Node>(child, "sprite/hit_1").Position.XY - bounds.Min) / bounds.Size;
        return $"{share.X},{share.Y}\n";
    }
}
