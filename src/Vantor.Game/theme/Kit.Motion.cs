namespace Vantor;

// Endless little motions that keep a screen alive. Each moves the node itself, so place the node first.
public static partial class Kit
{
    /// <summary>Squashes and stretches about the pivot, as a creature breathes.</summary>
    public static Node Breathing(this Node node, float seconds = 1.8f) => node.Looping(
        seconds,
        Swing(Channel.ScaleX, node.LocalScale.X, node.LocalScale.X * 0.985f, seconds),
        Swing(Channel.ScaleY, node.LocalScale.Y, node.LocalScale.Y * 1.035f, seconds));

    public static Node Pulsing(this Node node, float growth = 0.08f, float seconds = 1) =>
        node.Looping(seconds, Swing(Channel.Scale, node.LocalScale.X, node.LocalScale.X * (1 + growth), seconds));

    public static Node Bobbing(this Node node, float height, float seconds = 1.6f) =>
        node.Looping(seconds, Swing(Channel.Y, node.AnchoredPosition.Y, node.AnchoredPosition.Y + height, seconds));

    /// <summary>Turns clockwise, once in so many seconds.</summary>
    public static Node Spinning(this Node node, float seconds = 12) =>
        node.Looping(seconds, new Track("", Channel.Rotation, (0, 0), (seconds, -360, Ease.Linear)));

    public static Node Looping(this Node node, float seconds, params Track[] tracks) =>
        node.With(new Animator { Clips = [new AnimationClip("idle", seconds, tracks) { Loops = true }] });

    private static Track Swing(Channel channel, float rest, float extreme, float seconds) =>
        new("", channel, (0, rest), (seconds / 2, extreme), (seconds, rest));
}
