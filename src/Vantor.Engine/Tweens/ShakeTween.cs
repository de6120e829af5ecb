namespace Vantor.Engine;

/// <summary>Rattles a node about its starting position, and leaves it there.</summary>
internal sealed class ShakeTween(Node node, Vector3 strength, float seconds, int vibrato, bool fadeOut) : Tween(seconds)
{
    /// <summary>Nearly a half turn, so that each swing goes back across the rest point on a slightly new line.</summary>
    private const float DegreesPerSwing = 163;

    private readonly Vector3 rest = node.LocalPosition;

    // The frame number gives variety without drawing on the game's random source.
    private readonly float firstAngle = Clock.FrameCount * 47 % 360;
    private readonly int swings = Math.Max(2, (int)(vibrato * seconds));

    private protected override void Apply(float progress)
    {
        var swing = (int)(progress * swings);
        node.LocalPosition = rest + Vector3.Lerp(Extreme(swing), Extreme(swing + 1), (progress * swings) - swing);
    }

    private Vector3 Extreme(int swing)
    {
        if (swing == 0 || swing >= swings)
        {
            return Vector3.Zero;
        }

        var direction = Angles.Direction(firstAngle + (swing * DegreesPerSwing));
        return direction.WithZ(swing % 2 == 0 ? 1 : -1) * strength * (fadeOut ? 1 - ((swing - 1f) / swings) : 1);
    }
}
