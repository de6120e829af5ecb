namespace Vantor;

/// <summary>A line between two nodes of an upgrade tree. It keeps its length: the nodes cover both its ends.</summary>
public sealed class TreeLinkProxy : Component
{
    public void SetLink(Node from, Node to)
    {
        var space = Node.Parent!;
        var start = space.ToLocal(from.Position);
        var way = space.ToLocal(to.Position) - start;
        Node.LocalPosition = start + (way / 2);
        Util.SetRotZ(Node, float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y)));
    }
}
