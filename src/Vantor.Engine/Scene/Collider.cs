namespace Vantor.Engine;

/// <summary>A rectangle in its node's xy plane that rays can hit.</summary>
public sealed class Collider : Component
{
    public Rect Area { get; set; }
    public string Layer { get; set; } = "";

    /// <summary>The first point on the way between two world points that lies on a live collider of a layer.</summary>
    public static Vector3? Cast(Vector3 from, Vector3 to, string layer) =>
        Scene.Root.FindAllInChildren<Collider>()
            .Where(collider => collider.IsLive && collider.Layer == layer)
            .Min(collider => collider.ShareOfWay(from, to)) is { } share
            ? Vector3.Lerp(from, to, share)
            : null;

    private float? ShareOfWay(Vector3 from, Vector3 to)
    {
        var (start, end) = (Node.ToLocal(from), Node.ToLocal(to));
        var share = start.Z / (start.Z - end.Z);
        return share is >= 0 and <= 1 && Area.Contains(Vector3.Lerp(start, end, share).XY) ? share : null;
    }
}
