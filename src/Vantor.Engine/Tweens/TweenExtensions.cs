/*
 * Makes tweens that start from the value the target has at the moment of the call. Most go through
 * Number or Vector, which pack the values into a Vector4 for a PropertyTween; shakes and paths
 * have classes of their own. Creating a tween also registers it with the scheduler, so the caller
 * need not start it, and the result can be chained to set ease, loops or delay. The setters are
 * static lambdas that get their target as an argument, so no closure is allocated.
 */
namespace Vantor.Engine;

/// <summary>The tweens of nodes and visuals.</summary>
public static class TweenExtensions
{
    /// <summary>
    /// The target is a fixed world position, read once; it does not follow anything that moves
    /// later.
    /// </summary>
    public static Tween TweenMove(this Node node, Vector3 to, float seconds) =>
        Vector(node, node.Position, to, seconds, static (n, v) => n.Position = v.AsVector3());

    public static Tween TweenLocalMove(this Node node, Vector3 to, float seconds) =>
        Vector(node, node.LocalPosition, to, seconds, static (n, v) => n.LocalPosition = v.AsVector3());

    /// <summary>
    /// Reads the position again at each step and replaces X alone, so a tween of Y can run on the
    /// same node at the same time.
    /// </summary>
    public static Tween TweenLocalMoveX(this Node node, float to, float seconds) =>
        Number(node, node.LocalPosition.X, to, seconds, static (n, v) => n.LocalPosition = n.LocalPosition with { X = v.X });

    /// <summary>
    /// The number arrives in v.X, although it is Y that is written.
    /// </summary>
    public static Tween TweenLocalMoveY(this Node node, float to, float seconds) =>
        Number(node, node.LocalPosition.Y, to, seconds, static (n, v) => n.LocalPosition = n.LocalPosition with { Y = v.X });

    /// <summary>
    /// The zero Z only pads the value for Vector and is dropped again by the setter.
    /// </summary>
    public static Tween TweenAnchoredMove(this Node node, Vector2 to, float seconds) =>
        Vector(node, node.AnchoredPosition.WithZ(0), to.WithZ(0), seconds, static (n, v) => n.AnchoredPosition = v.AsVector2());

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) =>
        Vector(node, node.LocalScale, to, seconds, static (n, v) => n.LocalScale = v.AsVector3());

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

    /// <summary>Turns to the local Euler angles the shortest way.</summary>
    public static Tween TweenRotation(this Node node, Vector3 to, float seconds)
    {
        // From 350 to 10 degrees the shortest turn is 20, so the tween runs from -10 to 10 rather
        // than back through 340 degrees. Starting at to - turn makes it end on exactly the angles
        // asked for.
        var now = node.LocalEuler;
        var turn = new Vector3(Angles.Delta(now.X, to.X), Angles.Delta(now.Y, to.Y), Angles.Delta(now.Z, to.Z));
        return Vector(node, to - turn, to, seconds, static (n, v) => n.LocalEuler = v.AsVector3());
    }

    /// <summary>Turns by the Euler angles, which may be many full turns.</summary>
    public static Tween TweenSpin(this Node node, Vector3 by, float seconds) =>
        Vector(node, node.LocalEuler, node.LocalEuler + by, seconds, static (n, v) => n.LocalEuler = v.AsVector3());

    /// <summary>Shakes the local position, with <paramref name="vibrato"/> swings a second.</summary>
    public static Tween TweenShake(this Node node, float seconds, Vector3 strength, int vibrato = 10, bool fadeOut = true) =>
        new ShakeTween(node, strength, seconds, vibrato, fadeOut).WithEase(Ease.Linear);

    /// <summary>Moves from where the node is along a smooth curve through world points.</summary>
    public static Tween TweenPath(this Node node, ReadOnlySpan<Vector3> points, float seconds) =>
        new PathTween(node, points, seconds, local: false);

    /// <summary>
    /// Here the points are in the parent's space, and so is the starting position.
    /// </summary>
    public static Tween TweenLocalPath(this Node node, ReadOnlySpan<Vector3> points, float seconds) =>
        new PathTween(node, points, seconds, local: true);

    /// <summary>
    /// Takes the current colour at each step, so a change of its other channels during the fade is
    /// kept.
    /// </summary>
    public static Tween TweenFade(this Visual visual, float to, float seconds) =>
        Number(visual, visual.Color.A, to, seconds, static (it, v) => it.Color = it.Color.WithAlpha(v.X));

    public static Tween TweenFade(this FadeGroup group, float to, float seconds) =>
        Number(group, group.Alpha, to, seconds, static (it, v) => it.Alpha = v.X);

    /// <summary>
    /// Nothing is clamped here: with an ease such as OutBack the setter receives values past the
    /// target for a while.
    /// </summary>
    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Number(image, image.FillAmount, to, seconds, static (it, v) => it.FillAmount = v.X);

    public static Tween TweenDissolve(this SpriteRenderer renderer, float to, float seconds) =>
        Number(renderer, renderer.Dissolve, to, seconds, static (it, v) => it.Dissolve = v.X);

    /// <summary>
    /// Fills all four components with the same number; the setters read X.
    /// </summary>
    private static Tween Number<T>(T target, float from, float to, float seconds, Action<T, Vector4> set) =>
        new PropertyTween<T>(target, new Vector4(from), new Vector4(to), seconds, set);

    /// <summary>
    /// The fourth component goes unused, as the setters take back only two or three.
    /// </summary>
    private static Tween Vector(Node node, Vector3 from, Vector3 to, float seconds, Action<Node, Vector4> set) =>
        new PropertyTween<Node>(node, from.AsVector4(), to.AsVector4(), seconds, set);
}
