namespace Vantor;

/// <summary>A line between two nodes of an upgrade tree. It keeps its length: the nodes cover both its ends.</summary>
public sealed class TreeLinkProxy : Component
{
    /// <summary>Lays the line from a parent node to its child; the offsets shift its two ends.</summary>
    public void SetLink(Node outTr, Node inTr, Vector3 offsetOut = default, Vector3 offsetIn = default)
    {
        var lines = Node.Parent!;
        var content = lines.Parent!;
        var start = QZUILoopList.PositionIn(content, outTr) + offsetOut;
        var way = QZUILoopList.PositionIn(content, inTr) + offsetIn - start;
        Node.LocalPosition = start + (way / 2) - lines.LocalPosition;
        Util.SetRotZ(Node, float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y)));
    }
}
