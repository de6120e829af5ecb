namespace Vantor;

/// <summary>Moves an element endlessly along a figure of eight: two circles that touch at the origin.</summary>
public sealed class DrawCircleProxy : Component
{
    private const float Circle = 360;

    /// <summary>Degrees per second.</summary>
    public float speed = 7.5f;

    public float radius = 50;

    private float curAngle;

    protected override void OnEnabled()
    {
        curAngle = 0;
        Node.AnchoredPosition = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        curAngle = (curAngle + speed * Clock.DeltaTime) % (2 * Circle);
        var (sin, cos) = float.SinCos(float.DegreesToRadians(curAngle));
        var side = curAngle < Circle ? -1 : 1;
        Node.AnchoredPosition = new Vector2(side * (1 - cos), -sin) * radius;
    }
}
