/*
 * Moves two nodes from timers: root carries the lunge, spriteRoot the sum of shake and bob.
 * AttackAnim and HurtAnim only set a direction and zero a timer; Step advances the timers and
 * writes the positions. A lunge or shake timer at its full length means rest, which is how a new
 * object starts. Root's local position at construction is taken as its home.
 */
namespace Vantor_Fight;

/// <summary>
/// The walking bob, the attack lunge and the hit shake of one fighter. They start many times a second, so they are worked
/// out from timers instead of being tweens.
/// </summary>
public sealed class FighterMotion(Node root, Node spriteRoot)
{
    /// <summary>Game seconds from the start of a lunge to its front: drawing back, then striking.</summary>
    public const float StrikeSeconds = 2 * atkPosAnimTime;

    private const float atkPosAnimTime = 0.1f;
    private const float LungeSeconds = 3 * atkPosAnimTime;
    private const float DrawBack = -0.25f;
    private const float Reach = 0.5f;
    private const float walkTime = 0.2f;
    private const float BobHeight = 0.25f;
    private const float ShakeSeconds = 0.5f;
    private const float ShakeStrength = 0.25f;
    private const float ShakeTurnsPerSecond = 10;
    /// <summary>
    /// Shorter than the shake whose timer it shares: at 0.06 s Flash is 0.55 * 0.5 = 0.275, and
    /// from 0.12 s on it is 0.
    /// </summary>
    private const float FlashSeconds = 0.12f;
    private const float BrightestFlash = 0.55f;

    private readonly Vector3 defaultRootPos = root.LocalPosition;
    private Vector3 lungeDirection;
    private Vector3 shakeDirection;
    private float lungeTime = LungeSeconds;
    private float shakeTime = ShakeSeconds;
    private float bobTime;
    private float bobWeight;

    public Node rootTr => root;

    public Node srRoot => spriteRoot;

    public bool IsWalking { get; set; }

    public bool IsStriking => lungeTime < StrikeSeconds;

    public bool IsShaking => shakeTime < ShakeSeconds;

    /// <summary>How white the last hit still makes the fighter, from 0 to 1.</summary>
    public float Flash => BrightestFlash * Math.Max(0, 1 - (shakeTime / FlashSeconds));

    public void AttackAnim(Vector3 worldTarget)
    {
        lungeDirection = Vector3.Normalize(worldTarget - root.Position);
        lungeTime = 0;
    }

    public void HurtAnim()
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        shakeDirection = new Vector3(cos, sin / 2, 0);
        shakeTime = 0;
    }

    public void Stop()
    {
        (lungeTime, shakeTime, bobTime, bobWeight) = (LungeSeconds, ShakeSeconds, 0, 0);
        // Step does not touch a node at rest, so both positions have to be put back here.
        root.LocalPosition = defaultRootPos;
        spriteRoot.LocalPosition = Vector3.Zero;
    }

    public void Step(float seconds)
    {
        if (lungeTime < LungeSeconds)
        {
            lungeTime += seconds;
            root.LocalPosition = defaultRootPos + (lungeDirection * LungeOffset());
        }

        // Tested before the timers advance, so the step that ends the shake or the bob still runs
        // and writes its zero offset.
        if (IsWalking || IsShaking || bobWeight > 0)
        {
            shakeTime += seconds;
            bobTime += seconds;
            // The weight climbs to 1 in 0.2 s of walking and falls as fast afterwards, so the bob
            // swells and fades without a jump.
            bobWeight = Math.Clamp(bobWeight + ((IsWalking ? seconds : -seconds) / walkTime), 0, 1);
            spriteRoot.LocalPosition = (shakeDirection * ShakeOffset()) + (Vector3.UnitY * BobOffset());
        }
    }

    private static float EaseOut(float progress) => progress * (2 - progress);

    /// <summary>
    /// Each leg lasts 0.1 s. At 0.15 s the second leg is half done, EaseOut gives 0.75 and the
    /// offset is -0.25 + 0.75 * 0.75 = 0.3125. Past the third leg it is 0, which brings root back
    /// to its home.
    /// </summary>
    private float LungeOffset() => (lungeTime / atkPosAnimTime) switch
    {
        < 1 and var leg => float.Lerp(0, DrawBack, EaseOut(leg)),
        < 2 and var leg => float.Lerp(DrawBack, Reach, EaseOut(leg - 1)),
        < 3 and var leg => float.Lerp(Reach, 0, EaseOut(leg - 2)),
        _ => 0,
    };

    private float ShakeOffset()
    {
        var left = Math.Max(0, 1 - (shakeTime / ShakeSeconds));
        return ShakeStrength * left * left * MathF.Sin(shakeTime * ShakeTurnsPerSecond * MathF.Tau);
    }

    private float BobOffset() => BobHeight * bobWeight * MathF.Sin(bobTime / walkTime * MathF.PI);
}
