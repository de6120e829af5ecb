/*
 * Picks a scale, a shift and a size growth by screen type when the component is created, and
 * applies them to its own node; fields changed after that have no effect.
 */
namespace Vantor;

/// <summary>Rescales and shifts one element for a wide or a tall screen, once.</summary>
public sealed class Adapt : Component
{
    public float ipadScale = 0.6f;
    public float iphoneXScale = 0.9f;
    public float baseScale = 1;
    public Vector3 iphoneXOffsetPos;
    public Vector3 ipadOffsetPos;
    public Vector2 ipadOffsetSize;

    protected override void OnCreated()
    {
        var (scale, offset, growth) = MyToolMgr.GetCurScreenType() switch
        {
            MyScreenType.Ipad => (ipadScale, ipadOffsetPos, ipadOffsetSize),
            MyScreenType.IphoneX => (iphoneXScale, iphoneXOffsetPos, Vector2.Zero),
            _ => (baseScale, Vector3.Zero, Vector2.Zero),
        };
        Util.SetScale(Node, scale);
        // Both lines add to what the node already has, so a second run would shift it twice.
        Node.LocalPosition += offset;
        Node.SizeDelta += growth;
    }
}
