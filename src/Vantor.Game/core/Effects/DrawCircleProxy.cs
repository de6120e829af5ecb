namespace Vantor;

/// <summary>Moves an element endlessly along a figure of eight: two circles that touch at the origin.</summary>
public sealed class DrawCircleProxy : Component
{
    private const float Circle = 360;

    /// <summary>Degrees per second.</summary>
    public float speed = 7.5f;

    public float radius = 50;

    private float curAngle;

    public Vector2 GetCirclePoint(float angle, Vector2 centerPos)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(angle));
        return centerPos + new Vector2(cos, sin) * radius;
    }

    protected override void OnEnabled()
    {
        curAngle = 0;
        Node.AnchoredPosition = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        curAngle = (curAngle + speed * Clock.DeltaTime) % (2 * Circle);
        Node.AnchoredPosition = curAngle < Circle
            ? GetCirclePoint(-curAngle, new Vector2(-radius, 0))
            : GetCirclePoint(curAngle + Circle / 2, new Vector2(radius, 0));
    }
}
