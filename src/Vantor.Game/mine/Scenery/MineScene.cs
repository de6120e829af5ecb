/*
 * Builds the node trees for the mine's world: the shaft with its camera and miner, the cells,
 * their contents, and the drill and bomb in use. Each is found by its prefab path, and the
 * wildcard path returns null for names it does not know, while the chest, drill and bomb have
 * methods of their own. Positions are in cells and draw order comes from MineLayer, so a part's
 * layer decides what covers it. Animation tracks address child nodes by name, so renaming a node
 * means changing its tracks too.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>
/// The templates of the shaft and of what lies in it. A cell is one world unit wide, and the shaft's top is the
/// origin.
/// </summary>
public static class MineScene
{
    /// <summary>The UI units that a cell measures on the screen.</summary>
    public const float CellSize = 112;

    /// <summary>From the top of the screen to the first row.</summary>
    public const float Headroom = 204;

    /// <summary>
    /// Serves as both the clip's length and the time of its last keys, so the fade and the light
    /// end exactly with the clip.
    /// </summary>
    private const float ChestOpenTime = 1;

    /// <summary>
    /// Mirrored left and right of the shaft's centre, just under one cell above the origin.
    /// </summary>
    private static readonly Vector2[] Lanterns = [new(-1.1f, 0.95f), new(1.1f, 0.95f)];

    /// <summary>
    /// Divides UI units by CellSize to get world units. The screen's top lies 204 / 112, about 1.82
    /// units, above the origin, and Middle is half a screen height below that. The shaft art and
    /// the camera share Middle, which keeps the first row at Headroom.
    /// </summary>
    [Template("Prefab/Mine/Mine")]
    private static Node Shaft()
    {
        const float Height = Screen.ReferenceHeight / CellSize;
        const float Middle = (Headroom / CellSize) - (Height / 2);
        var shaft = Group("Mine",
            Group("LayoutGroup").With(new LayoutGroupProxy()),
            WorldArt("", "Mine/shaft", MineLayer.Timber).At(0, Middle),
            MinerFigure.Template("miner"));
        // FlatHeight is the whole reference height in cells, which is what makes one cell measure
        // CellSize UI units.
        var camera = new Camera { FlatHeight = Height, Priority = 1, Background = Palette.Trough, Subject = shaft };
        return shaft.With(Array.ConvertAll(Lanterns, LanternLight)).With(Group("Camera").At(0, Middle, -10).With(camera));
    }

    private static Node LanternLight(Vector2 at) =>
        Glow("", MineLayer.Timber, 0.45f).At(at.X, at.Y).Scaled(1.7f).Pulsing(0.12f, 1.7f);

    /// <summary>
    /// The darkness and both marks are separate named nodes under one sign, so they can be switched
    /// independently; the marks lie above the darkness.
    /// </summary>
    [Template("Prefab/Mine/MineMold")]
    private static Node Cell() => Group("MineMold",
        WorldArt("", "Mine/cave", MineLayer.Cave),
        Group("sign",
            WorldArt("sign_mask", "Mine/darkness", MineLayer.Darkness),
            WorldArt("sign_select", "Mine/mark_go", MineLayer.Marks),
            WorldArt("sign_red", "Mine/mark_stop", MineLayer.Marks)));

    /// <summary>The ground and the ores, by the names that the tables give them.</summary>
    [Template("Prefab/Mine/*")]
    private static Node? Content(string name) => name switch
    {
        "slot_dirt" or "slot_clay" or "slot_stone" or "slot_cracked" => WorldArt(name, $"Mine/{name}", MineLayer.Ground),
        "ore_small" or "ore_medium" or "ore_large" or "ore_diamond" => WorldArt(name, "Mine/slot_dirt", MineLayer.Ground,
            WorldArt("", $"Mine/{name}", MineLayer.Ore), Twinkle().At(0.22f, 0.24f)),
        "ore_pickaxe" or "ore_drill" or "ore_bomb" => WorldArt(name, $"Mine/{name}", MineLayer.Ore, Twinkle().At(-0.25f, 0.25f)),
        _ => null,
    };

    /// <summary>
    /// The idle clip rocks the box between 1.5 and 1.9 seconds of its 2-second loop. On opening,
    /// the shut and open pictures swap between 0.1 and 0.11 seconds, just when the box is squashed
    /// to 0.75, which hides the change; it then springs to 1.2, settles, and fades from 0.75
    /// seconds on.
    /// </summary>
    [Template("Prefab/Mine/ore_chest")]
    private static Node Chest() => Group("ore_chest",
        Glow("light", MineLayer.Ore, 0.5f),
        Group("box",
            WorldArt("shut", "Mine/chest_shut", MineLayer.Ore), WorldArt("open", "Mine/chest_open", MineLayer.Ore).Hidden())
            .At(0, -0.46f).With(new FadeGroup()))
        .With(new Animator
        {
            Clips =
            [
                new("treasure_idle", 2, new Track("box", Channel.Rotation, (1.5f, 0), (1.6f, 5), (1.75f, -5), (1.9f, 0)))
                { Loops = true },
                new(
                    "treasure_open",
                    ChestOpenTime,
                    new("box/shut", Channel.Active, (0.1f, 1), (0.11f, 0)),
                    new("box/open", Channel.Active, (0.1f, 0), (0.11f, 1)),
                    new("box", Channel.ScaleY, (0, 1), (0.1f, 0.75f), (0.22f, 1.2f), (0.35f, 1)),
                    new("box", Channel.Alpha, (0.75f, 1), (ChestOpenTime, 0)),
                    new("light", Channel.Scale, (0.1f, 1), (0.3f, 2.6f), (ChestOpenTime, 0)))
                { Cue = "Open" },
            ],
        });

    /// <summary>
    /// The first and last keys are equal, so the 0.08-second shake repeats without a jump.
    /// </summary>
    [Template("Prefab/Mine/drillBase")]
    private static Node Drill() => Group("drillBase", WorldArt("", "Mine/drill", MineLayer.Tool)
        .Looping(0.08f, new Track("", Channel.X, (0, -0.025f), (0.04f, 0.025f), (0.08f, -0.025f))));

    [Template("Prefab/Mine/bombRoot")]
    private static Node Bomb() => Group("bombRoot",
        WorldArt("", MineKit.IconOf(MineItemType.Bomb), MineLayer.Tool, MineEffects.Fuse().At(0.22f, 0.22f))
            .Scaled(1.3f).Pulsing(0.14f, 0.2f));

    /// <summary>
    /// Tints the shared glow picture gold and swaps in the glow material; strength is the alpha of
    /// that tint.
    /// </summary>
    private static Node Glow(string name, int layer, float strength) => WorldArt(name, "Mine/glow", layer)
        .Tinted(Palette.Gold.WithAlpha(strength)).Set<SpriteRenderer>(light => light.Material = Materials.Glow);

    /// <summary>
    /// Visible for the first 0.8 seconds of each 2.2-second loop, turning 90 degrees as it swells
    /// and shrinks, then gone for 1.4 seconds.
    /// </summary>
    private static Node Twinkle() => WorldArt("", "Mine/spark", MineLayer.Ore).Looping(
        2.2f, new("", Channel.Scale, (0, 0), (0.35f, 0.5f), (0.8f, 0)), new("", Channel.Rotation, (0, 0), (0.8f, 90)));
}
