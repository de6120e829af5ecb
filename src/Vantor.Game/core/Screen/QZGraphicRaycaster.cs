namespace Vantor;

/// <summary>Finds the one top-most control under the pointer within its own part of the user interface.</summary>
public sealed class QZGraphicRaycaster : Component
{
    /// <summary>The camera that the controls are seen through; the user interface's own unless another is set.</summary>
    public Camera? TargetCamera { get; set; }

    public Camera eventCamera => TargetCamera is { IsDestroyed: false } camera ? camera : UIRootTwoD.Instance.UICamera;

    public void Raycast(PointerEvent eventData, List<RaycastResult> resultAppendList)
    {
        var point = eventData.Position;
        if (point == Vector2.Clamp(point, Vector2.Zero, Screen.Size)
            && Pointer.HitTest(Node, Screen.FromUi(eventCamera.ScreenToWorld(point.WithZ(0)))) is { } hit)
        {
            resultAppendList.Add(new RaycastResult(hit, this, point, resultAppendList.Count));
        }
    }
}
