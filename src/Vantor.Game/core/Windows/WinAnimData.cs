/*
 * Holds the settings and the running tween of one element's entrance, which WinAnimProxy drives:
 * Reset on enabling, then IsDue on each frame until Play starts the tween.
 */
namespace Vantor;

/// <summary>The entrance of one element of a window.</summary>
public sealed class WinAnimData : ISettings
{
    public Node rectTr = null!;
    public WinAnimType type;
    public Vector2 startPos;
    public Vector2 endPos;
    public float startTime;
    public float playTime;

    private Action? completeCallback;
    private Tween? tweener;

    public void SetCallback(Action? action) => completeCallback = action;

    /// <summary>
    /// Play leaves its tween in the field even after it ends, so an entrance starts once for each
    /// Reset.
    /// </summary>
    internal bool IsDue(float time) => tweener is null && time >= startTime;

    internal void Reset()
    {
        tweener?.Kill();
        tweener = null;
        if (type == WinAnimType.Pos)
        {
            rectTr.AnchoredPosition = startPos;
        }
        else
        {
            rectTr.LocalScale = Vector3.Zero;
        }
    }

    internal void Play(Action completeAction)
    {
        tweener = type == WinAnimType.Pos ? rectTr.TweenAnchoredMove(endPos, playTime) : rectTr.TweenScale(Vector3.One, playTime);
        tweener.OnComplete(() =>
        {
            // The proxy's count drops first, so inPlaying is already up to date in the callback.
            completeAction();
            completeCallback?.Invoke();
        });
    }
}
