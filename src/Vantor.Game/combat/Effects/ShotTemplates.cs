/*
 * Turns the name of a shot or of its impact into a node, using one Look per shooter. The template
 * methods split the name, find the Look by hero id or partner colour, and ask it for Flight or
 * Impact, so both share the same colour. An id or colour that is not in the tables gives null.
 */
using static Vantor.Kit;
using static Vantor_Fight.Fx;

namespace Vantor_Fight;

/// <summary>The projectiles of heroes, partners and enemies, and what is seen where they land.</summary>
public static class ShotTemplates
{
    private static readonly Look Dragon = new("fireball", 1.3f, Fire, "flame");
    /// <summary>
    /// Inside this class the name means a look, not the target position that the skill effects call
    /// Foe.
    /// </summary>
    private static readonly Look Foe = new("pow", 0.7f, Fire, "star", Spins: true);

    /// <summary>By the hero's "SID".</summary>
    private static readonly Dictionary<string, Look> Heroes = new()
    {
        ["1"] = new("crescent", 0.75f, Frost, "sparkle"),
        ["2"] = new("arrow", 1.3f, Palette.Green, "leaf"),
        ["3"] = new("comet", 1.3f, Venom, "star"),
        ["4"] = new("hammer", 0.85f, Fire, "sparkle", Spins: true),
        ["5"] = new("anchor", 0.85f, Palette.Blue, "drop", Spins: true),
        ["6"] = new("sword", 0.95f, Palette.Purple, "sparkle"),
        ["7"] = new("icicle", 1, Frost, "snowflake"),
        ["8"] = new("spear", 1.7f, Sun, "star"),
    };

    /// <summary>By the partner's "Color".</summary>
    private static readonly Dictionary<string, Look> Partners = new()
    {
        ["red"] = new("fireball", 0.7f, Fire, "flame"),
        ["blue"] = new("drop", 0.46f, Palette.Blue, "drop"),
        ["green"] = new("leaf", 0.42f, Palette.Green, "leaf", Spins: true),
        ["yellow"] = new("spark", 0.55f, Sun, "sparkle"),
        ["purple"] = new("comet", 0.7f, Venom, "star"),
    };

    /// <summary>
    /// List patterns match on the exact number of parts: "charAtk_3" gives a flight and
    /// "charAtk_hit_3" an impact. A bare "charAtk_hit" is looked up as the id "hit", which is not
    /// in the table, and gives null.
    /// </summary>
    [Template("Prefab/Particle/PlayerAtk/*")]
    private static Node? Hero(string name) => name.Split('_') switch
    {
        ["charAtk", var sid] => Heroes.GetValueOrDefault(sid)?.Flight(),
        ["charAtk", "hit", var sid] => Heroes.GetValueOrDefault(sid)?.Impact(1.6f),
        ["dragonAtk"] => Dragon.Flight(),
        ["dragonAtk", "hit"] => Dragon.Impact(1.6f),
        _ => null,
    };

    [Template("Prefab/Particle/PetAtk/*")]
    private static Node? Partner(string name) => name.Split('_') switch
    {
        ["PetAtk", var color] => Partners.GetValueOrDefault(color)?.Flight(),
        ["PetAtk", "hit", var color] => Partners.GetValueOrDefault(color)?.Impact(1),
        _ => null,
    };

    [Template("Prefab/Particle/enemyAtk")]
    private static Node EnemyShot() => Foe.Flight();

    [Template("Prefab/Particle/enemyAtk_hit")]
    private static Node EnemyImpact() => Foe.Impact(1.2f);

    [Template("Prefab/Particle/commonHit")]
    private static Node CommonImpact() => Blast(Vector2.Zero, 0, 1.6f, Color.White);

    /// <summary>
    /// Width is the width of the body in world units, whatever the size of its picture.
    /// </summary>
    private sealed record Look(string Art, float Width, Color Color, string Debris, bool Spins = false)
    {
        public Node Flight()
        {
            // Dividing by the picture's own width makes the body Width wide: art 2.6 wide with a
            // Width of 1.3 is scaled by 0.5. Without a picture the divisor is 1.
            var body = WorldArt("body", $"Fx/{Art}", Field.EffectOrder + 1)
                .Scaled(Width / (Picture(Art)?.WorldSize.X ?? 1));
            // Only the body spins, so the glow trail beside it in the group is not turned. At 50
            // particles a second living 0.2 seconds, about ten are alive at once.
            return Group("Shot", Spins ? body.Spinning(0.4f) : body).With(new ParticleSystem
            {
                Sprite = Picture("glow"),
                Color = Color,
                SortingOrder = Field.EffectOrder,
                Loops = true,
                Trails = true,
                Rate = 50,
                Lifetime = 0.2f,
                Size = 0.3f + (Width * 0.2f),
                SizeOverLife = [(0, 1), (1, 0.2f)],
            });
        }

        /// <summary>
        /// Sparkles and stars take the shot's colour; other debris is tinted white, which leaves
        /// its art as drawn.
        /// </summary>
        public Node Impact(float size) => All(
            Ring(Vector2.Zero, 0, size, Color),
            Scatter(Debris, Vector2.Zero, 0, 5, 0.34f, size * 0.6f).Tinted(Debris is "sparkle" or "star" ? Color : Color.White));
    }
}
