/*
 * Builds the effect for a unique skill or a relic from its name, as a group of timed nodes. Two
 * switches hold one recipe per name, and a name without a recipe gives null. A Timeline recipe
 * writes its hit time as a number apart from the times of its drawing, so the two have to be
 * changed together. Barrage instead hands its lambda the time of each hit, and the drawing follows
 * from that. Nothing is kept between calls.
 */
using static Vantor_Fight.Field;
using static Vantor_Fight.Fx;

namespace Vantor_Fight;

/// <summary>What the heroes' unique skills and the relics look like, and when their hits land.</summary>
public static class PassiveSkillEffects
{
    /// <summary>
    /// Added to a target's place to get the start of a thing that drops on it; Starfall also shifts
    /// it 3 to the left, so its comets come in at a slant.
    /// </summary>
    private static readonly Vector2 Above = new(0, 5.5f);

    /// <summary>
    /// A missile takes its arrival time and then its flight time: ArrowRain's first arrow arrives
    /// at 0.35 after flying 0.35, so it leaves at 0. A first hit earlier than the flight is long
    /// would need a start before the effect begins. The index counts from 0, so (i - 2) * 0.25
    /// spreads five arrows from -0.5 to 0.5 around the foe, and Broadside's even shots come from
    /// the left. Nodes after the lambda are built once, not per hit.
    /// </summary>
    [Template("Prefab/Particle/RoleUniqueSkill/*")]
    private static Node? UniqueSkill(string name) => name switch
    {
        "ValiantStrike" => Timeline([0.4f],
            Missile("sword", Foe + Above, Foe, 0.4f, 0.4f, 4), Flash("beam", Foe - Vector2.UnitY, 0.4f, 1.5f, 0.4f).Tinted(Frost),
            Blast(Foe, 0.4f, 4, Frost)),
        "ArrowRain" => Barrage(5, 0.35f, 0.18f, (i, time) => OnFoes(at => All(
            Missile("arrow", at + Above + new Vector2(1, 0), at + new Vector2((i - 2) * 0.25f, 0), time, 0.35f, 1.6f),
            Scatter("leaf", at, time, 2, 0.35f, 1)))),
        "Starfall" => Barrage(3, 0.45f, 0.28f, (i, time) => OnFoe(i, at => All(
            Missile("comet", at + Above - new Vector2(3, 0), at, time, 0.45f, 2.4f),
            Blast(at, time, 3, Venom), Scatter("star", at, time, 6, 0.5f, 2).Tinted(Sun)))),
        "AnvilDrop" => Timeline([0.4f],
            Missile("anvil", Crowd + Above, Crowd, 0.4f, 0.4f, 2.3f).Upright(), Flash("anvil", Crowd, 0.4f, 2.3f, 0.3f),
            Ring(Crowd, 0.4f, 6, Color.White), Scatter("puff", Crowd, 0.4f, 9, 1.3f, 2.8f).Tinted(Dust).Behind()),
        "Broadside" => Barrage(4, 0.4f, 0.22f, (i, time) => OnFoe(i, at => All(
            Missile("cannonball", at + new Vector2(i % 2 == 0 ? -5 : 5, -3.5f), at, time, 0.4f, 0.9f, spin: 90),
            Scatter("puff", at, time, 6, 1.2f, 1.6f).Behind(), Blast(at, time, 2.8f, Fire)))),
        "ShadowDance" => Barrage(6, 0.2f, 0.12f,
            (i, time) => Show("slash", Foe, time - 0.06f, 3, 0.25f, turn: i * 130).Tinted(Palette.Purple),
            Show("glow", Foe, 0, 4.5f, 1.1f).Tinted(Palette.Dim).Behind()),
        "WintersBreath" => Timeline([0.55f],
            Stream("snowflake", Hero, new(2.5f, 0.5f), 0, 0.4f, new(0, 8), 0.6f, 26), Ring(Crowd, 0.55f, 6, Frost),
            OnFoes(at => Show("ice", at - Vector2.UnitY, 0.5f, 1.2f, 0.9f))),
        "Daybreak" => Timeline([0.4f],
            Show("rays", new(0, 5.4f), 0, 5, 1.2f, spin: 40).Tinted(Sun).Behind(),
            OnFoes(at => All(Flash("beam", at - Vector2.UnitY, 0.3f, 1.2f, 0.8f).Tinted(Sun).Behind(),
                Blast(at, 0.4f, 2.6f, Sun)))),
        "EmberPuff" => Timeline([0.4f],
            Missile("flame", Hero, Foe, 0.4f, 0.4f, 1.3f).Upright(), Scatter("puff", Foe, 0.4f, 6, 0.7f, 1.5f).Tinted(Fire)),
        "FlameBreath" => Barrage(3, 0.5f, 0.25f, (_, time) => OnFoes(at => Scatter("flame", at, time, 3, 0.6f, 1)),
            Stream("flame", Hero, new(1.4f, 0.2f), 0, 0.7f, new(0, 7), 0.85f, 18)),
        "Dragonfire" => Barrage(5, 0.4f, 0.2f, (i, time) => OnFoe(i, at => All(
                Missile("fireball", at + Hero - Foe, at, time, 0.4f, 2.1f), Blast(at, time, 2.8f, Fire))),
            Stream("flame", Crowd - Vector2.UnitY, new(5, 1.6f), 0.4f, 1, new(0, 2), 1.1f, 18).Behind()),
        _ => null,
    };

    /// <summary>
    /// Thrown passes its burst on unchanged, so times in a burst count from the throw and not from
    /// the landing. GuardianBell's rings at 0.5, 0.7 and 0.9 start at the impact and follow it,
    /// while SpinningTop's whirl at 0.4 begins just before. ThornWreath throws no relic and sets
    /// its own hit at 0.35. The Blessing arms pass no hit time.
    /// </summary>
    [Template("Prefab/Particle/RelicSkill/*")]
    private static Node? Relic(string name) => name switch
    {
        "Firecracker" => Thrown(5021, Crowd, OnFoes(at => Scatter("star", at, 0.5f, 8, 0.45f, 1.6f).Tinted(Sun))),
        "SmokeBomb" => Thrown(5022, Crowd,
            Stream("puff", Crowd, new(4.5f, 2), 0.5f, 0.7f, new(0, 0.7f), 1.6f, 16).Tinted(Palette.Grey.WithAlpha(0.55f))),
        "PowderKeg" => Thrown(5023, Crowd, Blast(Crowd, 0.5f, 5, Fire), Scatter("flame", Crowd, 0.5f, 8, 0.8f, 3)),
        "Lodestone" => Thrown(5031, Crowd, OnFoes(at => Scatter("spark", at, 0.5f, 5, 0.7f, 1.2f))),
        "SpinningTop" => Thrown(5052, Foe, Whirl("slash", Crowd, 0.4f, 0.6f, 4, 1.8f, 1.6f)),
        "JackInTheBox" => Thrown(5053, Foe, Scatter("star", Foe, 0.5f, 6, 0.5f, 1.8f).Tinted(Sun)),
        "GuardianBell" => Thrown(5063, Crowd, Ring(Crowd, 0.5f, 5, Sun), Ring(Crowd, 0.7f, 6, Sun), Ring(Crowd, 0.9f, 7, Sun)),
        "OldCompass" => Thrown(5071, Foe, Show("rune", Foe, 0.4f, 2.6f, 0.5f, spin: 180).Tinted(Sun)),
        "ThornWreath" => Timeline([0.35f],
            Whirl("thorn", Hero, 0, 0.4f, 6, 0.6f, 1.2f), Missile("thorn", Hero, Foe, 0.35f, 0.3f, 1.2f),
            Scatter("thorn", Foe, 0.35f, 6, 0.5f, 1.2f)),
        "HotPepper" => Blessing("Items/Relic/5042", Palette.Red),
        "GiantPumpkin" => Blessing("Items/Relic/5043", Fire),
        _ => null,
    };

    /// <summary>The relic itself is hurled, and goes off after half a second.</summary>
    private static Node Thrown(int relic, Vector2 at, params IEnumerable<Node> burst) =>
        Timeline([0.5f], [Missile($"Items/Relic/{relic}", Hero, at, 0.5f, 0.5f, 0.9f, spin: 540), .. burst]);
}
