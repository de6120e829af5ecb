namespace Vantor.Engine;

/// <summary>
/// A view of the world along its node's z axis. Of the live cameras that draw, the one with the highest
/// <see cref="Priority"/> fills the screen. Conversions work while a camera is disabled.
/// </summary>
public sealed class Camera : Component
{
    internal const float NearPlane = 0.05f;

    /// <summary>The vertical field of view in degrees, unless the camera is flat.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>When above 0, the camera has no perspective and sees this many world units from bottom to top.</summary>
    public float FlatHeight { get; set; }

    public int Priority { get; set; }
    public Color Background { get; set; } = Color.Black;

    /// <summary>
    /// The subtree that this camera alone shows, such as a room. A camera without one shows everything that no other
    /// camera claims.
    /// </summary>
    public Node? Subject { get; set; }

    /// <summary>False for a camera that only converts points.</summary>
    public bool Draws { get; set; } = true;

    /// <summary>World to screen pixels, before the division by w.</summary>
    internal Matrix4x4 ScreenMatrix
    {
        get
        {
            var (zoom, middle) = (Zoom, Screen.Size / 2);
            return ViewMatrix * (FlatHeight > 0
                ? new Matrix4x4(zoom, 0, 0, 0, 0, zoom, 0, 0, 0, 0, 1, 0, middle.X, middle.Y, 0, 1)
                : new Matrix4x4(zoom, 0, 0, 0, 0, zoom, 0, 0, middle.X, middle.Y, 1, 1, 0, 0, 0, 0));
        }
    }

    private Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation));

    /// <summary>Pixels to a world unit, at a distance of 1 when there is perspective.</summary>
    private float Zoom => Screen.Height / (FlatHeight > 0 ? FlatHeight : 2 * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    /// <summary>A flat camera that converts between the UI's world positions and the screen.</summary>
    public static Camera ForUi() => new() { FlatHeight = Screen.Height / Screen.PixelsPerUiUnit, Draws = false };

    /// <summary>Screen pixels in x and y, and the distance in front of the camera in z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var projected = Vector4.Transform(point, ScreenMatrix);
        return new Vector3(projected.X / projected.W, projected.Y / projected.W, projected.Z);
    }

    /// <summary>The world point under the screen pixel (x, y) at the distance z in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var inView = (point.XY - (Screen.Size / 2)) / Zoom * (FlatHeight > 0 ? 1 : point.Z);
        return Vector3.Transform(inView.WithZ(point.Z), Node.Rotation) + Node.Position;
    }

    protected override void OnEnabled() => PerGame<SceneDrawer>.Value.Cameras.Add(this);

    protected override void OnDisabled() => PerGame<SceneDrawer>.Value.Cameras.Remove(this);
}
