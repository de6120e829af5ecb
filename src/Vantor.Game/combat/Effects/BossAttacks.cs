/*
 * Maps a boss's unit ID to the effect of its attack. Each effect is a Barrage, which calls a piece
 * builder with the number and time of each hit, so the pictures and the hits share one timing. An
 * ID without a case of its own gets the venom drops.
 */
using static Vantor_Fight.Fx;

namespace Vantor_Fight;

/// <summary>The attacks of the dungeon bosses. They play around the hero, with the boss somewhat above.</summary>
public static class BossAttacks
{
    private static readonly Vector2 Target = Vector2.Zero;
    /// <summary>
    /// Missiles start here and end at Target, so moving either point changes their speed but not
    /// their time of arrival.
    /// </summary>
    private static readonly Vector2 Boss = new(0, 2.8f);

    public static Node Of(int unitID) => unitID switch
    {
        20001 => Pelt("Items/Currency/Coin", 4, Palette.Gold),
        20002 => Pelt("Items/Currency/Diamond", 3, Palette.Blue),
        20003 => Barrage(2, 0.5f, 0.3f,
            (_, time) => All(Missile("rock", Boss, Target, time, 0.35f, 1.1f, spin: 300), Dusty(time)),
            Show("rune", Boss, 0, 2.4f, 0.9f, spin: 120).Tinted(Palette.Ranks[^1])),
        20004 => Barrage(2, 0.25f, 0.25f,
            (i, time) => All(Show("claws", Target, time - 0.08f, 2.2f, 0.35f, turn: i * 90), Dusty(time))),
        20005 => Pelt("UI/Icon/chest", 2, Palette.Gold),
        _ => Pelt("drop", 3, Venom),
    };

    /// <summary>
    /// Even hits come from the left of the boss and odd ones from the right. Four hits land at
    /// 0.45, 0.61, 0.77 and 0.93; each missile flies for 0.3, so the first leaves at 0.15.
    /// </summary>
    private static Node Pelt(string art, int hits, Color color) => Barrage(hits, 0.45f, 0.16f, (i, time) => All(
        Missile(art, Boss + new Vector2(i % 2 == 0 ? -1.2f : 1.2f, 0), Target, time, 0.3f, 0.75f, spin: 400),
        Blast(Target, time, 1.8f, color)));

    private static Node Dusty(float time) => Scatter("puff", Target, time, 5, 0.9f, 1.1f).Tinted(Dust);
}
