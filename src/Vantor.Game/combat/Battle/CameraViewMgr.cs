/*
 * Finds the main camera in Init, then enables or disables it on each game-state message by
 * BattleMgr.IsFieldVisible; mainCamera is usable only after Init.
 */
namespace Vantor;

/// <summary>Holds the battle camera and switches it off while the field is not on screen.</summary>
public sealed class CameraViewMgr : Singleton<CameraViewMgr>
{
    private const float TallScreenWidening = 1.1f;

    private Camera camera = null!;

    public static Camera mainCamera => Instance.camera;

    public void Init()
    {
        camera = Util.GetChildControl<Camera>(Scene.Root, "Main Camera");
        if (MyToolMgr.GetCurScreenType() == MyScreenType.IphoneX)
        {
            // The factor multiplies the camera's present angle, so 60 would become 66.
            camera.FieldOfView *= TallScreenWidening;
        }

        Send.RegisterMsg(SendType.GameStateChange, GameStateChange);
    }

    public void Clear() => Send.UnregisterMsg(SendType.GameStateChange, GameStateChange);

    public void SetCamera(bool show) => camera.Enabled = show;

    private void GameStateChange(object[] args) => SetCamera(BattleMgr.IsFieldVisible);
}
