/*
 * Builds the mine's particle effects as nodes, each a group of a few one-shot bursts. The name
 * lookup picks a recipe, the recipe combines chips, sparks, puffs and flashes, and these four all
 * end in Spray, which fills in the sprite, colour, count and sorting order. The fuse takes another
 * way: it starts from sparks with no burst and turns them into a steady stream.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>The dust, chips, sparks and blasts of the mine.</summary>
public static class MineEffects
{
    private static readonly Color Dirt = Color.Rgb(0xC98A4B);
    private static readonly Color Stone = Color.Rgb(0xB4B0CE);
    private static readonly Color Ore = Color.Rgb(0x5FE0D0);
    private static readonly Color Dust = Color.Rgb(0xEBD9BC);
    private static readonly Color Fire = Color.Rgb(0xFF9038);

    // Everything grows out of nothing, so that an effect started while the game-speed clock stands still is not seen frozen.
    private static readonly Keyframe[] PopAndShrink = [(0, 0), (0.08f, 1), (0.6f, 0.9f), (1, 0.2f)];
    /// <summary>
    /// Overshoots to 1.1 at the end of life, so puffs and flashes are still spreading when they
    /// vanish, whereas chips and sparks dwindle to 0.2.
    /// </summary>
    private static readonly Keyframe[] Swell = [(0, 0), (0.25f, 0.85f, Ease.OutCubic), (1, 1.1f)];

    /// <summary>The sparks of a burning fuse.</summary>
    public static Node Fuse() => Sparks(Palette.Gold, 0).Set<ParticleSystem>(sparks =>
        (sparks.Loops, sparks.Rate, sparks.Size, sparks.Speed, sparks.Lifetime) = (true, 40, (0.1f, 0.2f), (0.8f, 1.8f), 0.25f));

    /// <summary>
    /// Answers names under this path; an unknown name gives null, not an empty effect. The names
    /// are matched exactly, including their mixed case.
    /// </summary>
    [Template("Prefab/Particle/Mine/*")]
    private static Node? Effect(string name) => name switch
    {
        "Miner_Move" => Group(name, Puffs(Dust.WithAlpha(0.6f), 5, 0.3f).At(0, -0.35f)),
        "pickAxeFX" => Group(name, Flash(Color.White, 0.7f), Sparks(Palette.Gold, 6)),
        "explosionFX" => Group(name, Puffs(Palette.Grey, 6, 0.6f), Flash(Color.White, 1.6f), Sparks(Fire, 8)),
        "fx_dirt" => Group(name, Puffs(Dust, 5, 0.45f), Chips(Dirt, 10)),
        "fx_stone" => Group(name, Puffs(Palette.Lilac, 4, 0.4f), Chips(Stone, 10)),
        "fx_ore" => Group(name, Chips(Dirt, 6), Chips(Ore, 7), Sparks(Ore, 8)),
        "fx_gem" => Group(name, Chips(Palette.Blue, 6), Sparks(Color.White, 8), Sparks(Palette.Gold, 8)),
        "fx_item" => Group(name, Chips(Dirt, 8), Sparks(Palette.Gold, 10)),
        _ => null,
    };

    /// <summary>
    /// Directions of 20 to 160 degrees with a strong downward gravity throw the chips up in a fan
    /// and let them fall.
    /// </summary>
    private static Node Chips(Color color, int count) => Spray("chip", color, count, new()
    {
        Area = new Vector2(0.6f),
        Size = (0.14f, 0.3f),
        Direction = (20, 160),
        Speed = (1.2f, 3.6f),
        Gravity = new Vector2(0, -14),
        Spin = (-400, 400),
        Lifetime = (0.45f, 0.75f),
        SizeOverLife = PopAndShrink,
    });

    /// <summary>
    /// Has drag in place of gravity, so the sparks start fast and slow down in a ring. Fuse
    /// overrides the size, speed and lifetime set here but keeps the rest.
    /// </summary>
    private static Node Sparks(Color color, int count) => Spray("spark", color, count, new()
    {
        SecondColor = Color.White,
        EvenlySpaced = true,
        Size = (0.18f, 0.36f),
        Speed = (2.5f, 5),
        Drag = 5,
        Lifetime = (0.35f, 0.6f),
        SizeOverLife = PopAndShrink,
    });

    /// <summary>
    /// The size is a middle value that is spread from 0.7 to 1.2 times: 0.6 gives puffs of 0.42 to
    /// 0.72.
    /// </summary>
    private static Node Puffs(Color color, int count, float size) => Spray("puff", color, count, new()
    {
        EvenlySpaced = true,
        Size = (size * 0.7f, size * 1.2f),
        Speed = (1.2f, 2.2f),
        Drag = 4,
        Gravity = new Vector2(0, 1),
        Rotation = (0, 360),
        Lifetime = (0.4f, 0.65f),
        SizeOverLife = Swell,
    });

    /// <summary>
    /// Lifetime grows with size, so a big blast lingers: 1.6 lasts about 0.35 seconds, 0.7 about
    /// 0.15.
    /// </summary>
    private static Node Flash(Color color, float size) =>
        Spray("blast", color, 1, new() { Size = size, Rotation = (0, 360), Lifetime = size * 0.22f, SizeOverLife = Swell });

    /// <summary>
    /// Writes into the system it is given, so callers must pass a new one each time; the four
    /// values set here replace whatever the caller put there.
    /// </summary>
    private static Node Spray(string sprite, Color color, int count, ParticleSystem system)
    {
        (system.Sprite, system.Color, system.Burst, system.SortingOrder) =
            (SpriteAt($"Mine/{sprite}"), color, count, MineLayer.Effects);
        return Group("").With(system);
    }
}
