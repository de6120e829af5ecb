/*
 * Builds the effect for one of the player's skills from its name and says when the damage falls.
 * The switch picks a recipe: Timeline for hits at written times, Barrage for a row of evenly
 * spaced ones, Blessing for skills that pass no hit time. Lightning, Wave and Dive are pieces that
 * recipes share or that need some reckoning, and they take the hit time from their caller. A name
 * without a recipe gives null.
 */
using static Vantor_Fight.Field;
using static Vantor_Fight.Fx;

namespace Vantor_Fight;

/// <summary>What each of the player's skills looks like, and when its hits land.</summary>
public static class SlotSkillEffects
{
    /// <summary>
    /// An offset from a foe's place, not a place itself; IceSpikes adds it so that the ice stands
    /// lower than the foe's centre.
    /// </summary>
    private static readonly Vector2 Feet = new(0, -0.95f);
    /// <summary>
    /// The mouth of the volcano. Flames and fireballs start here, and the mountain's picture is
    /// centred 2.5 lower, so moving this moves all of them together.
    /// </summary>
    private static readonly Vector2 Crater = new(0, 3.7f);
    /// <summary>
    /// Where the meteor starts, shifted another 4 to the right so that it falls at a slant.
    /// </summary>
    private static readonly Vector2 Sky = new(0, 7.5f);

    /// <summary>
    /// Some cues start ahead of their hit by a fixed lead, which must not exceed the first hit
    /// time. BlackHole first hits at 0.35 and leads by 0.3, so its whirl starts at 0.05; Volcano
    /// erupts 0.25 before each hit, just as long as its fireballs fly. In Timeline recipes the hit
    /// time is repeated by hand: Meteor's 0.65 stands in the list, the missile, the blast and both
    /// scatters. LightningBolt strikes two foes at the most, Thunderclap has no such limit.
    /// </summary>
    [Template("Prefab/Particle/PlayerSkill/*")]
    private static Node? Build(string name) => name switch
    {
        "Fireball" => Timeline([0.45f],
            Missile("fireball", Hero, Foe, 0.45f, 0.45f, 2.6f), Blast(Foe, 0.45f, 3.2f, Fire),
            Scatter("flame", Foe, 0.45f, 6, 0.65f, 1.9f)),
        "PebbleVolley" => Barrage(3, 0.35f, 0.2f, (i, time) => All(
            Missile("rock", Hero + new Vector2(i - 1, 0), Foe, time, 0.35f, 0.8f, spin: 600),
            Scatter("puff", Foe, time, 5, 0.8f, 0.9f).Tinted(Dust),
            Scatter("rock", Foe, time, 4, 0.3f, 1.5f))),
        "BattleCry" => Blessing("UI/upgradeOption/ATK", Palette.Red, Ring(Hero, 0.3f, 4.4f, Fire), Ring(Hero, 0.5f, 5.4f, Fire)),
        "LightningBolt" => Timeline([0.2f], OnFoes(at => Lightning(at, 0.2f), most: 2)),
        "LeafCutter" => Barrage(2, 0.4f, 0.35f, (_, time) => OnFoes(at => Scatter("leaf", at, time, 4, 0.5f, 1.2f)),
            Whirl("leaf", Crowd, 0, 1.1f, 9, 0.7f, 3, pull: 1.8f)),
        "Tailwind" => Blessing("UI/Icon/speed", Palette.Green,
            Stream("gust", Hero - new Vector2(1.5f, 0), new(2, 2.4f), 0, 0.9f, new(5, 0), 1.4f, 10)),
        "IceSpikes" => Barrage(3, 0.2f, 0.22f, (i, time) => All(
            OnFoes(at => Show("ice", at + Feet + new Vector2((i - 1) * 0.65f, -0.15f), time - 0.12f, 1.1f, 0.55f)),
            OnFoes(at => Scatter("icicle", at, time, 3, 0.5f, 1.2f)))),
        "ToxicSpores" => Barrage(4, 0.4f, 0.3f,
            (_, time) => OnFoes(at => Scatter("puff", at, time, 3, 1.3f, 0.8f).Tinted(Venom.WithAlpha(0.6f))),
            Missile("spore", Hero, Crowd, 0.4f, 0.4f, 0.8f, spin: 200),
            Stream("spore", Crowd, new(4.5f, 2.4f), 0.4f, 1, new(0, 0.8f), 0.5f, 14)),
        "StoneSkin" => Blessing("UI/Icon/shield", Dust, Whirl("rock", Hero, 0, 1.1f, 6, 0.6f, 1.9f, pull: 0.9f)),
        "TidalWave" => Barrage(2, 0.45f, 0.45f, (i, time) => All(
            i == 0 ? Wave(1.1f, time, 3.2f).Behind() : Wave(-0.9f, time, 2.2f),
            OnFoes(at => Scatter("drop", at, time, 5, 0.45f, 1.5f)))),
        "Thunderclap" => Timeline([0.3f],
            Stream("puff", new(0, 3.9f), new(5, 0.5f), 0, 0.5f, new(0.4f, 0), 1.8f, 16).Tinted(Palette.FrameLight).Behind(),
            OnFoes(at => Lightning(at, 0.3f)), Ring(Crowd, 0.3f, 6, Sun)),
        "PackCall" => Blessing("UI/Icon/paw", Palette.Gold,
            Stream("UI/Icon/paw", new(0, -5), new(5, 0.5f), 0, 0.9f, new(0, 2.5f), 0.6f, 12)),
        "Meteor" => Timeline([0.65f],
            Missile("meteor", Sky + new Vector2(4, 0), Crowd, 0.65f, 0.65f, 4.6f), Blast(Crowd, 0.65f, 5.5f, Fire),
            Scatter("puff", Crowd, 0.65f, 9, 1.6f, 2.8f).Tinted(Dust).Behind(), Scatter("rock", Crowd, 0.65f, 8, 0.7f, 3.4f)),
        "BladeStorm" => Barrage(6, 0.25f, 0.18f,
            (i, time) => OnFoe(i, at => Show("slash", at, time - 0.08f, 2.3f, 0.3f, turn: i * 110)),
            Whirl("sword", Crowd, 0, 1.4f, 5, 1.6f, 2.7f, pull: 0.4f)),
        "GiantSlayer" => Timeline([0.55f],
            Show("rays", Hero, 0, 3, 0.45f, spin: 200).Tinted(Sun), Missile("spear", Hero, Foe, 0.55f, 0.25f, 4.4f),
            Blast(Foe, 0.55f, 4.2f, Sun), Show("pow", Foe, 0.55f, 1.7f, 0.3f)),
        "Blizzard" => Barrage(5, 0.3f, 0.28f, (i, time) => OnFoe(i, at => Blast(at, time, 2.4f, Frost)),
            Show("glow", Crowd, 0, 5.5f, 1.6f).Tinted(Frost).Behind(),
            Stream("gust", Crowd - new Vector2(3, 0), new(2, 4), 0, 1.3f, new(8, 0), 1.5f, 7).Behind(),
            Stream("snowflake", Crowd + new Vector2(-2, 1.6f), new(5, 3), 0, 1.3f, new(5.5f, -4), 0.5f, 18)),
        "Volcano" => Barrage(3, 0.5f, 0.35f, (_, time) => All(
                Scatter("flame", Crater, time - 0.25f, 5, 0.7f, 1.6f).Behind(),
                OnFoes(at => All(Missile("fireball", Crater, at, time, 0.25f, 1.2f), Blast(at, time, 1.7f, Fire)))),
            Show("volcano", Crater - new Vector2(0, 2.5f), 0, 4.4f, 1.7f).Behind()),
        "LionHeart" => Blessing("Items/Skill/3063", Fire,
            Stream("flame", HeroFeet, new(2.2f, 0.5f), 0, 0.9f, new(0, 2.4f), 0.5f, 9)),
        "BlackHole" => Barrage(8, 0.35f, 0.17f,
            (_, time) => Whirl("sparkle", Crowd, time - 0.3f, 0.5f, 6, 0.5f, 3.2f, pull: 6).Tinted(Venom),
            Show("vortex", Crowd, 0, 5.2f, 1.8f, spin: 420).Behind()),
        "PhoenixDive" => Barrage(2, 0.45f, 0.55f, (i, time) => Dive(i == 0 ? -1 : 1, time)),
        "Supernova" => Timeline([0.8f],
            Whirl("star", Crowd, 0, 0.8f, 10, 0.6f, 4, pull: 5).Tinted(Sun), Show("glow", Crowd, 0.1f, 4, 0.8f).Behind(),
            Show("rays", Crowd, 0.75f, 7, 0.7f, spin: 60).Tinted(Sun).Behind(), Blast(Crowd, 0.8f, 5.5f, Color.White),
            Scatter("star", Crowd, 0.8f, 12, 0.7f, 4.5f).Tinted(Sun)),
        _ => null,
    };

    /// <summary>
    /// Bolt and blast both start at the given time, so callers pass the same number that they give
    /// Timeline as the hit.
    /// </summary>
    private static Node Lightning(Vector2 at, float time) =>
        All(Flash("bolt", at, time, 1.2f, 0.35f), Blast(at, time, 2.4f, Sun));

    /// <summary>
    /// The wave crosses from x = -5 to 5 in 0.9 seconds and arrives 0.45 after the hit, so it is
    /// halfway, at x = 0, when the damage falls. TidalWave's first hit at 0.45 therefore starts its
    /// wave at exactly 0; an earlier hit would leave no room for the approach.
    /// </summary>
    private static Node Wave(float y, float time, float size) =>
        Missile("wave", new(-5, y), new(5, y), time + 0.45f, 0.9f, size).Upright();

    /// <summary>
    /// One pass through the crowd, from the left for side -1 and from the right for 1.
    /// </summary>
    private static Node Dive(int side, float time)
    {
        // The two ends mirror each other about Crowd: side -1 runs from 5 left and 3.5 up to 5
        // right and 3.5 down, so the middle of the path is Crowd itself.
        var (from, to) = (Crowd + new Vector2(side * 5, 3.5f), Crowd - new Vector2(side * 5, 3.5f));
        // Arriving 0.4 after the hit on a flight of 0.8 puts the middle of the path at the hit
        // time. Fireball and partner picture share path and times, which keeps them together. With
        // hits at 0.45 and 1.0 the first pass ends at 0.85, after the second has begun at 0.6.
        return All(
            Missile("fireball", from, to, time + 0.4f, 0.8f, 4.2f),
            Missile("Items/Partner/4071", from, to, time + 0.4f, 0.8f, 1.7f).Upright(),
            OnFoes(at => Scatter("flame", at, time, 4, 0.6f, 1.6f)));
    }
}
