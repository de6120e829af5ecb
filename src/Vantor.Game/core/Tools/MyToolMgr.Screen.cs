namespace Vantor;

// Screen shapes and coordinates. The UI is 750 units wide around the screen's centre; its height follows the screen.
public static partial class MyToolMgr
{
    private const double WidestNormalAspect = 0.7;
    private const float WidestTallAspect = 0.5f;

    public static Vector2 windowScale => new(750, 1334);

    public static float curWindowScaleY => UnitsPerPixel * Screen.Height;

    private static float UnitsPerPixel => windowScale.X / Screen.Width;

    private static Vector2 UICentre => new Vector2(windowScale.X, curWindowScaleY) / 2;

    public static MyScreenType GetCurScreenType() => ((float)Screen.Width / Screen.Height) switch
    {
        <= WidestTallAspect => MyScreenType.IphoneX,
        var aspect when aspect > WidestNormalAspect => MyScreenType.Ipad,
        _ => MyScreenType.Normal,
    };

    public static Vector2 ScreenToUI(Vector2 screenPos) => screenPos * UnitsPerPixel - UICentre;

    public static Vector2 UIToScreen(Vector2 uiLocalPos) => (uiLocalPos + UICentre) / UnitsPerPixel;

    public static Vector3 WorldPosToUI(Vector3 pos, Camera camera)
    {
        var onScreen = camera.WorldToScreen(pos);
        return new Vector3(ScreenToUI(new Vector2(onScreen.X, onScreen.Y)), 0);
    }

    /// <summary>The world point at depth <paramref name="posZ"/> that is seen under a UI point.</summary>
    public static Vector3 UIToWorldPos(Vector3 uiLocalPos, Camera camera, float posZ = 0) =>
        camera.ScreenToWorld(new Vector3(UIToScreen(new Vector2(uiLocalPos.X, uiLocalPos.Y)), posZ - camera.Node.Position.Z));

    /// <summary>Turns a point about a centre, about the y axis or else the z axis.</summary>
    public static Vector3 GetRotPos(Vector3 pos, Vector3 centerPos, float angle, bool yAxis)
    {
        var offset = pos - centerPos;
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(angle));
        var turned = Vector2.Transform(new Vector2(offset.X, yAxis ? offset.Z : offset.Y), turn);
        return centerPos + (yAxis ? new Vector3(turned.X, 0, turned.Y) : new Vector3(turned, 0));
    }
}
