/*
 * Builds the miner and the clips that move him. The figure and his speech bubble are siblings,
 * each with its own animator, so his hops and tilts do not carry the bubble along. Clips start
 * from a cue, except the looping idle and the bubble's, and the three tool clips also raise an
 * event at the moment of impact or release. Track paths are relative to the node that holds the
 * animator, so they must follow the names in the tree.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>The miner, a mole in a hard hat, with his clips. He stands on his origin and works towards the right.</summary>
public static class MinerFigure
{
    /// <summary>
    /// Both paths start below "char", the node with the animator, and must match the names in
    /// Template.
    /// </summary>
    private const string Body = "body";
    private const string Arm = "body/arm";
    /// <summary>
    /// The template's angle and the first and last arm keys of the idle, swing and throw clips, so
    /// that these join without a jerk.
    /// </summary>
    private const float RestingArm = -12;
    /// <summary>
    /// Shared by the bubble and the despair clip, which therefore last equally long.
    /// </summary>
    private const float TipTime = 0.9f;

    /// <summary>
    /// Glad and glum faces, the bomb in the hand and the drill start hidden; clips switch them on
    /// by path. The arm's height of 0.34 here is repeated in Cheer's keys.
    /// </summary>
    public static Node Template(string name) => Group(name,
        Group("char",
            WorldArt(Body, "Mine/miner_body", MineLayer.Miner,
                WorldArt("face", "Mine/miner_face", MineLayer.Miner,
                    WorldArt("glad", "Mine/miner_glad", MineLayer.Miner).Hidden(),
                    WorldArt("glum", "Mine/miner_glum", MineLayer.Miner).Hidden()),
                Group("arm",
                    WorldArt("pickaxe", "Mine/miner_pickaxe", MineLayer.Miner).At(0.1f, 0).Turned(-15),
                    WorldArt("bomb", MineKit.IconOf(MineItemType.Bomb), MineLayer.Miner).At(0.2f, 0.24f).Hidden(),
                    WorldArt("", "Mine/miner_paw", MineLayer.Miner).At(0.1f, 0)).At(0.22f, 0.34f).Turned(RestingArm),
                WorldArt("drill", "Mine/drill", MineLayer.Miner).At(0, 0.05f).Hidden()))
            .With(new Animator { Clips = [Idle(), Swing(), Bore(), Throw(), Cheer(), Despair()] })
            .With(new AnimEvent()),
        Bubble());

    /// <summary>
    /// Starts hidden and with no icon sprite, so whoever shows it has to supply the icon.
    /// </summary>
    private static Node Bubble() => Group("tipRoot",
        WorldArt("tip", "Mine/bubble", MineLayer.Bubble, WorldArt("icon", null, MineLayer.Bubble).At(0, 0.52f).Scaled(0.85f)))
        .At(0, 0.88f).Scaled(0.9f)
        .With(new Animator { Clips = [Pop()] })
        .Hidden();

    /// <summary>
    /// Pops up in 0.2 seconds, holds full size until 0.78, and shrinks to nothing at the end.
    /// </summary>
    private static AnimationClip Pop() =>
        new("minerTip", TipTime, new Track("tip", Channel.Scale, (0, 0), (0.2f, 1, Ease.OutBack), (0.78f, 1), (TipTime, 0)));

    private static AnimationClip Idle() => new(
        "idle",
        1.6f,
        new(Body, Channel.ScaleY, (0, 1), (0.8f, 1.04f), (1.6f, 1)),
        new(Arm, Channel.Rotation, (0, RestingArm), (0.8f, RestingArm + 6), (1.6f, RestingArm)))
    { Loops = true };

    /// <summary>
    /// Winds up to 55 degrees, then strikes to -58 in 0.06 seconds. The "Dig" event falls on that
    /// lowest key at 0.15, so moving one means moving the other.
    /// </summary>
    private static AnimationClip Swing() => new(
        "pickAxe",
        0.42f,
        new(Arm, Channel.Rotation, (0, RestingArm), (0.09f, 55), (0.15f, -58, Ease.InQuad), (0.26f, -50), (0.42f, RestingArm)),
        new(Body, Channel.Rotation, (0, 0), (0.09f, 12), (0.15f, -14, Ease.InQuad), (0.42f, 0)))
    { Cue = "Dig", Events = [(0.15f, "Dig")] };

    /// <summary>
    /// He jumps half a cell and lands at 0.38, when "Drill" fires and the drill leaves his figure;
    /// the squash to 0.82 follows the landing.
    /// </summary>
    private static AnimationClip Bore() => new(
        "drill",
        0.6f,
        new("body/drill", Channel.Active, (0.38f, 1), (0.39f, 0)),
        new(Body, Channel.Y, (0, 0), (0.22f, 0.5f, Ease.OutQuad), (0.38f, 0, Ease.InQuad)),
        new(Body, Channel.ScaleY, (0.36f, 1), (0.44f, 0.82f), (0.6f, 1)),
        Shown("body/arm/pickaxe", false))
    { Cue = "Drill", Events = [(0.38f, "Drill")] };

    /// <summary>
    /// The bomb disappears from the hand just as "Bomb" fires at 0.3, the end of the forward throw,
    /// so that a bomb placed on the event seems to be the same one.
    /// </summary>
    private static AnimationClip Throw() => new(
        "ThrowBomb",
        0.6f,
        new("body/arm/bomb", Channel.Active, (0.3f, 1), (0.31f, 0)),
        new(Arm, Channel.Rotation, (0, RestingArm), (0.2f, 75), (0.3f, -40, Ease.InQuad), (0.6f, RestingArm)),
        new(Body, Channel.Rotation, (0, 0), (0.2f, 15), (0.3f, -12, Ease.InQuad), (0.6f, 0)),
        Shown("body/arm/pickaxe", false))
    { Cue = "Bomb", Events = [(0.3f, "Bomb")] };

    /// <summary>
    /// The arm rises from 0.34 to 0.55 and returns; both end keys must equal its height in the
    /// template.
    /// </summary>
    private static AnimationClip Cheer() => new(
        "treasure",
        0.8f,
        new(Body, Channel.Y, (0, 0), (0.2f, 0.3f, Ease.OutQuad), (0.4f, 0, Ease.InQuad), (0.55f, 0.18f), (0.7f, 0)),
        new(Arm, Channel.Y, (0, 0.34f), (0.15f, 0.55f), (0.65f, 0.55f), (0.8f, 0.34f)),
        Shown("body/face/glad", true))
    { Cue = "Treasure" };

    private static AnimationClip Despair() => new(
        "empty",
        TipTime,
        new(Body, Channel.Rotation, (0, 0), (0.15f, 7), (0.35f, -7), (0.55f, 7), (0.75f, 0)),
        Shown("body/face/glum", true),
        Shown("body/arm/pickaxe", false))
    { Cue = "Empty" };

    /// <summary>
    /// A single key at time 0 sets the state for the whole clip, with 1 for shown and 0 for hidden.
    /// </summary>
    private static Track Shown(string path, bool shown) => new(path, Channel.Active, new Keyframe(0, shown ? 1 : 0));
}
