/*
 * Shows a gain as text with an icon, through a sequence of tweens run by a coroutine. Init must
 * come first, since it finds the controls that SetData and Play use. The icon sits under the text
 * node, so animating that one node carries both, while the root keeps the place it was given.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>A pooled amount with its icon that pops, rises and fades where something was gained.</summary>
public sealed class FxFlyItemGetProxy : Component
{
    private const float Rise = 100;

    private Label txt = null!;
    private Image imgIcon = null!;
    private FadeGroup fade = null!;

    public void Init()
    {
        txt = Util.GetChildControl<Label>(Node, "txt");
        imgIcon = Util.GetChildControl<Image>(Node, "txt/icon");
        fade = txt.Node.GetOrAdd<FadeGroup>();
    }

    public void SetData(string value, string icon, string atlas)
    {
        txt.Text = value;
        if (icon.Length > 0)
        {
            Util.SetSprite(imgIcon, icon, atlas);
        }
    }

    /// <summary>Plays the pop-up, whose rise takes so many seconds, and returns it to the pool.</summary>
    public void Play(float time) => CoDelegator.Coroutine(DelayAnim(time));

    [Template("Prefab/Particle/FxFlyItemGet")]
    private static Node Template() =>
        Group("FxFlyItemGet", FittedText("txt", TypeSize.Heading, 220).With(Art("icon", null, 48).Pin(Anchor.Left, -50)));

    private IEnumerator<Wait> DelayAnim(float time)
    {
        // The last play left the text raised and transparent, so a reused node must start again
        // from zero offset, zero scale and full alpha.
        var node = txt.Node;
        (node.LocalPosition, node.LocalScale, fade.Alpha) = (Vector3.Zero, Vector3.Zero, 1);
        yield return Wait.For(node.TweenScale(1.2f, 0.05f));
        yield return Wait.For(node.TweenScale(0.9f, 0.05f));
        yield return Wait.For(node.TweenScale(1, 0.1f));
        // The pop before this takes 0.2 seconds; with the delays and the fade, a time of 0.5 makes
        // about one second in all.
        yield return Wait.For(node.TweenLocalMoveY(Rise, time).WithDelay(0.15f));
        yield return Wait.For(fade.TweenFade(0, 0.1f).WithDelay(0.05f));
        ObjectPool.Instance.Recycle(Node, true);
    }
}
