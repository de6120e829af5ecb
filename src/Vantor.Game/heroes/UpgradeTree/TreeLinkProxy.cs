namespace Vantor;

/// <summary>A line between two nodes of an upgrade tree. It keeps its length: the nodes cover both its ends.</summary>
public sealed class TreeLinkProxy : Component
{
    public void SetLink(Node from, Node to)
    {
        var lines = Node.Parent!;
        var content = lines.Parent!;
        var start = QZUILoopList.PositionIn(content, from);
        var way = QZUILoopList.PositionIn(content, to) - start;
        Node.LocalPosition = start + (way / 2) - lines.LocalPosition;
        Util.SetRotZ(Node, float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y)));
    }
}
