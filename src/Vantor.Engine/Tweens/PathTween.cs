/*
 * Builds the list of points and their total straight-line length once, when the tween is made.
 * Each step then turns progress into a distance, finds the leg it falls on and evaluates a cubic
 * there. Position is read and written in either local or world space throughout.
 */
namespace Vantor.Engine;

/// <summary>Moves a node along a Catmull-Rom curve through some points, spending time on each leg by its length.</summary>
internal sealed class PathTween : Tween
{
    private readonly Node node;
    private readonly Vector3[] points;
    private readonly bool local;
    private readonly float length;

    public PathTween(Node node, ReadOnlySpan<Vector3> waypoints, float seconds, bool local) : base(seconds)
    {
        var start = local ? node.LocalPosition : node.Position;
        // A first waypoint within 0.001 of the node serves as the start, which avoids a leg of
        // almost no length. A lone waypoint is always joined to the start, so that there is a leg
        // to move on.
        points = waypoints.Length > 1 && Vector3.DistanceSquared(waypoints[0], start) < 1e-6f
            ? [.. waypoints]
            : [start, .. waypoints];
        (this.node, this.local) = (node, local);
        for (var leg = 0; leg < points.Length - 1; leg++)
        {
            length += LengthOf(leg);
        }
    }

    private protected override void Apply(float progress)
    {
        // An ease that overshoots 1 is held at the last point.
        var point = progress >= 1 || length == 0 ? points[^1] : PointAt(progress * length);
        if (local)
        {
            node.LocalPosition = point;
        }
        else
        {
            node.Position = point;
        }
    }

    private float LengthOf(int leg) => Vector3.Distance(points[leg], points[leg + 1]);

    private Vector3 PointAt(float distance)
    {
        // With legs of 3 and 4, a distance of 5 gives leg 1 and t = 2 / 4. The last leg takes any
        // remainder.
        var leg = 0;
        for (; leg < points.Length - 2 && distance >= LengthOf(leg); leg++)
        {
            distance -= LengthOf(leg);
        }

        var t = distance / Math.Max(LengthOf(leg), float.Epsilon);
        var (from, to) = (points[leg], points[leg + 1]);
        // An end has no neighbour, so one is mirrored across it, which makes the tangent there
        // equal to the leg itself.
        var before = leg > 0 ? points[leg - 1] : (2 * from) - to;
        var after = leg + 2 < points.Length ? points[leg + 2] : (2 * to) - from;
        return Spline(from, (to - before) / 2, to, (after - from) / 2, t);
    }

    /// <summary>
    /// A cubic that is at from when t is 0 and at to when t is 1, with the given tangents there.
    /// </summary>
    private static Vector3 Spline(Vector3 from, Vector3 leaving, Vector3 to, Vector3 arriving, float t)
    {
        var square = (3 * (to - from)) - (2 * leaving) - arriving;
        var cube = (2 * (from - to)) + leaving + arriving;
        return from + (t * (leaving + (t * (square + (t * cube)))));
    }
}
